/*
 * Builds one set of simulated devices around a shared pose, overlay and connectivity, so that a
 * change in one of these reaches each device that was given it. The constructor only wires the
 * objects together; Install then registers them with the static Runtime under the interfaces that
 * the game asks for, hooks their updates into the input phase of the frame, and fills the lists of
 * switches and actions. Pictures travel the other way: ShowPicture raises an event that Install
 * has connected to the camera.
 */
namespace Zuv.Desktop.Phone;

/// <summary>The phone that the game runs on: every device, and the switches that the panel and the driver turn.</summary>
public sealed class SimulatedPhone
{
    public SimulatedPhone(string dataFolder, PhonePose pose)
    {
        // The order matters from here on: Permissions must exist before Location, Cameras and
        // Notifications, and Cameras before Ar, or they would be handed null. Overlay and
        // Connectivity come from property initializers, which run before this body.
        Pose = pose;
        Input = new(pose, Overlay);
        Network = new(Connectivity);
        Permissions = new(Path.Combine(dataFolder, "permissions.json"), Overlay);
        Location = new(pose, Permissions);
        Motion = new(pose);
        Cameras = new(pose, Permissions);
        Ar = new(pose, Cameras);
        Steps = new(pose);
        Store = new(Overlay, Connectivity);
        Links = new(Overlay);
        Notifications = new(Overlay, Permissions, Connectivity);
    }

    /// <summary>A picture file was held up in front of the camera, or (null) taken away.</summary>
    public event Action<string?>? PictureShown;

    public PhonePose Pose { get; }
    public PhoneOverlay Overlay { get; } = new();
    public PhoneInput Input { get; }
    public SimulatedConnectivity Connectivity { get; } = new();
    public PhoneNetwork Network { get; }
    public SimulatedPermissions Permissions { get; }
    public SimulatedLocation Location { get; }
    public SimulatedMotion Motion { get; }
    public SimulatedCamera Cameras { get; }
    public SimulatedAr Ar { get; }
    public SimulatedStepCounter Steps { get; }
    public SimulatedAppStore Store { get; }
    public SimulatedBrowser Links { get; }
    public SimulatedNotifications Notifications { get; }
    public SimulatedSpeech Speech { get; } = new();
    public SimulatedDeviceInfo Info { get; } = new();

    /// <summary>
    /// Empty until Install, which appends without checking for entries already there, so a second
    /// call would list each switch twice.
    /// </summary>
    public List<PhoneSwitch> Switches { get; } = [];
    public List<PhoneAction> Actions { get; } = [];

    /// <summary>Hands the devices to the runtime, which must have begun. A new device and its switches are added here.</summary>
    public SimulatedPhone Install()
    {
        InstallNetwork();
        InstallOnlineServices();
        InstallSensors();
        InstallCameras();
        InstallPermissions();
        InstallSystem();
        return this;
    }

    /// <summary>
    /// Does nothing while the event has no subscriber; Install adds the camera as one.
    /// </summary>
    public void ShowPicture(string? path) => PictureShown?.Invoke(path);

    private void InstallNetwork()
    {
        Runtime.AddDevice<IConnectivity>(Connectivity);
        // Registered under the framework's base type, so HTTP code that takes its handler from the
        // runtime goes through the simulated network.
        Runtime.AddDevice<HttpMessageHandler>(Network);
        Runtime.Every(FramePhase.Input, Connectivity.Update);
        Runtime.Every(FramePhase.Input, Network.Update);
        Switches.Add(PhoneSwitch.Of("network", "Network", () => Connectivity.Mode, mode => Connectivity.Mode = mode));
        Switches.Add(PhoneSwitch.Of("server", "Server", () => Network.Server, mode => Network.Server = mode, rare: true));
    }

    private void InstallOnlineServices()
    {
        // Uses the runtime's data folder, whereas the permissions file lies in the folder given to
        // the constructor.
        var uploads = new UploadWorker(Runtime.DataFolder, Network, Connectivity);
        Runtime.AddDevice<IUploadWorker>(uploads);
        Runtime.AddDevice<IAccountClient>(new HttpAccountClient(Runtime.DataFolder));
        // No field keeps the worker, so this handler is what disposes of it when the runtime ends.
        Runtime.Ended += uploads.Dispose;
    }

    private void InstallSensors()
    {
        Runtime.AddDevice<ILocationSensor>(Location);
        // One object answers as both compass and gyroscope, so the switches below for the
        // gyroscope and the way the phone is held act on the same state.
        Runtime.AddDevice<ICompass>(Motion);
        Runtime.AddDevice<IGyroscope>(Motion);
        Runtime.AddDevice<IStepCounter>(Steps);
        Runtime.Every(FramePhase.Input, Input.Update);
        Runtime.Every(FramePhase.Input, Location.Update);
        Runtime.Every(FramePhase.Input, Steps.Update);
        Switches.AddRange(
            PhoneSwitch.Of("location", "Location", () => Location.Mode, mode => Location.Mode = mode),
            PhoneSwitch.OnOff("gyroscope", "Gyroscope", () => Motion.HasGyroscope, on => Motion.HasGyroscope = on, rare: true),
            PhoneSwitch.OnOff("steps", "Step sensor", () => Steps.IsSupported, on => Steps.IsSupported = on, rare: true),
            PhoneSwitch.Of("held", "Held", () => Motion.Orientation, way => Motion.Orientation = way, rare: true));
    }

    private void InstallCameras()
    {
        Runtime.AddDevice<ICameraDevice>(Cameras);
        Runtime.AddDevice<IArDevice>(Ar);
        Runtime.Every(FramePhase.Input, Cameras.Update);
        Runtime.Ended += Cameras.CloseWebcam;
        // Evaluated anew at each call, so the pose sees the current state: true while either the
        // plain camera is open or the AR camera is showing.
        Pose.IsCameraOpen = () => Cameras.IsOpen || ArCamera.IsShowing;
        PictureShown += Cameras.Hold;
        // Requests for other permissions pass through here without effect; only one for the camera
        // prepares it.
        Permissions.Requested += permission =>
        {
            if (permission == PermissionNames.Camera)
                Cameras.Prepare();
        };
        Switches.AddRange(
            PhoneSwitch.Of("lens", "Camera sees", () => Cameras.Source, source => Cameras.Source = source),
            PhoneSwitch.Of("ar", "AR", () => Ar.Support, support => Ar.Support = support, rare: true),
            PhoneSwitch.Of("ar-loss", "AR loss", () => Ar.Trouble, loss => Ar.Trouble = loss, rare: true));
    }

    private void InstallPermissions()
    {
        Runtime.AddDevice<IPermissions>(Permissions);
        Switches.AddRange(Permissions.Switches());
    }

    private void InstallSystem()
    {
        // Vibrator and torch share this one instance, which only the runtime's registrations hold
        // on to.
        var signals = new SimulatedSignals(Overlay, Permissions);
        Runtime.AddDevice<IVibrator>(signals);
        Runtime.AddDevice<ITorch>(signals);
        Runtime.AddDevice<IAppStore>(Store);
        Runtime.AddDevice<ILinkOpener>(Links);
        // The same object serves both notification interfaces, so the test message below is pushed
        // through the instance that the game uses.
        Runtime.AddDevice<INotifications>(Notifications);
        Runtime.AddDevice<IPushMessaging>(Notifications);
        Runtime.AddDevice<ISpeech>(Speech);
        Runtime.AddDevice<IClipboard>(new MemoryClipboard());
        Runtime.AddDevice<IDeviceInfo>(Info);
        Runtime.Every(FramePhase.Input, Overlay.Update);
        Runtime.Every(FramePhase.Input, Notifications.Update);
        Runtime.Every(FramePhase.Input, Speech.Update);
        Runtime.Ended += Speech.Stop;
        Switches.AddRange(
            PhoneSwitch.Of("store", "App store", () => Store.Mode, mode => Store.Mode = mode, rare: true),
            PhoneSwitch.OnOff("review", "Review prompt", () => Store.ShowsReview, on => Store.ShowsReview = on, rare: true),
            Info.LevelSwitch(),
            PhoneSwitch.OnOff("development", "Development build", () => Info.IsDevelopmentBuild,
                on => Info.IsDevelopmentBuild = on, rare: true));
        // The message is built and pushed when the action is run, not during Install.
        Actions.Add(new("Send a push message", () => Notifications.Push(new("New mission", "A new walk is waiting for you."))));
    }
}

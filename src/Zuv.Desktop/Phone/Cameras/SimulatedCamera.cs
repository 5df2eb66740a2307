using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>What the simulated phone's cameras look at.</summary>
public enum CameraSource
{
    Park,
    Webcam,

    /// <summary>A finger on the lens.</summary>
    Covered,

    /// <summary>The phone has no camera.</summary>
    None,
}

/// <summary>The phone's two cameras. They see the outdoor world or a webcam's picture, behind any picture held up.</summary>
public sealed class SimulatedCamera(PhonePose pose, IPermissions permissions) : ICameraDevice
{
    private static readonly CameraLens[] BothLenses = [new("Rear camera", FacesUser: false), new("Front camera", FacesUser: true)];

    private List<(PosterSite Site, Texture Picture)>? _posters;
    private Task<(List<(PosterSite Site, Texture Picture)> Posters, List<string> Faults)>? _reading;
    private (double Latitude, double Longitude) _origin;
    private OutdoorWorld? _world;
    private Webcam? _webcam;
    private int _open;
    private int _changes;
    private bool _heldWasSeen;

    /// <summary>Read when a camera first opens, or ahead of that once it is <see cref="Prepare">prepared</see>.</summary>
    public string? PostersFolder
    {
        get;
        set => (field, _reading) = (value, null);
    }

    public CameraSource Source { get; set; }
    public IReadOnlyList<CameraLens> Lenses => Source == CameraSource.None ? [] : BothLenses;
    public bool IsOpen => _open > 0;

    /// <summary>The picture in front of the lens. It is put away when the camera that saw it closes.</summary>
    public Texture? Held { get; private set; }

    public bool IsAllowed => Source != CameraSource.None && permissions.IsGranted(PermissionNames.Camera);

    /// <summary>The world is laid out about the nearest tenth of a degree, which keeps its metres precise anywhere on earth.</summary>
    public OutdoorWorld World
    {
        get
        {
            var origin = (Math.Round(pose.Latitude, 1), Math.Round(pose.Longitude, 1));
            if (_world is not null && (origin == _origin || pose.OffsetTo(_origin.Latitude, _origin.Longitude).Length() < 10_000))
                return _world;
            _origin = origin;
            _posters ??= TakePosters();
            return _world = new OutdoorWorld([.. _posters.Select(poster =>
                new Poster(poster.Picture, PlaceOf(poster.Site.Lat, poster.Site.Lng), poster.Site.Facing, poster.Site.Width))]);
        }
    }

    internal Texture? WebcamPicture => _webcam?.Picture;

    /// <summary>Whether the frames show the outdoor world and nothing else, which a turn moves as a whole.</summary>
    private bool SeesOnlyTheWorld => IsAllowed && Source != CameraSource.Covered && _webcam is null && Held is null;

    /// <summary>
    /// Reads the posters on another thread, then draws the world once there, small, so that its drawing is ready too: the
    /// first look through the camera, which waits for the posters if they are not read yet, then takes no longer than any.
    /// For when a camera is about to be wanted; the drawing holds no state, so the two may overlap.
    /// </summary>
    public void Prepare()
    {
        if (_posters is not null || _reading is not null)
            return;
        var (folder, read) = (PostersFolder, new TaskCompletionSource<(List<(PosterSite, Texture)>, List<string>)>());
        _reading = read.Task;
        Task.Run(() =>
        {
            try
            {
                List<string> faults = [];
                var posters = PosterSite.ReadAll(folder, faults.Add);
                read.SetResult((posters, faults));
                Rehearse(posters);
            }
            catch (Exception exception)
            {
                // A fault of the rehearsal shows again in the first real frame, and is logged there.
                read.TrySetException(exception);
            }
        });
    }

    public ICameraStream Open(CameraLens lens, int width, int height) => Open(lens.FacesUser, height, width, sideways: true);

    /// <summary>Holds a picture file up, or with no path puts it away. A file that is no picture costs a log line.</summary>
    public void Hold(string? path)
    {
        var picture = File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path)) : null;
        if (path is not null && picture is null)
            Log.Warning($"{Path.GetFileName(path)} is not a picture that can be held up to the camera.");
        (Held, _heldWasSeen) = (picture, false);
        _changes++;
    }

    public Eye Look(int width, int height, bool backwards = false)
    {
        _ = World;
        var place = PlaceOf(pose.Latitude, pose.Longitude);
        var position = new Vector3(place.X, Eye.Elevation, place.Y);
        return backwards ? new(position, pose.Yaw + 180, -pose.Pitch, width, height) : new(position, pose.Yaw, pose.Pitch, width, height);
    }

    internal ICameraStream Open(bool backwards, int width, int height, bool sideways)
    {
        _open++;
        return new View(this, backwards, width, height, sideways, null);
    }

    /// <summary>The rear camera upright, for the picture behind AR, which may be a part of a wider one.</summary>
    internal View OpenBehindAr(int width, int height)
    {
        _open++;
        return new View(this, backwards: false, width, height, sideways: false, new Panorama());
    }

    internal void Update()
    {
        if (!IsOpen && _heldWasSeen)
            Hold(null);
        var wanted = IsOpen && IsAllowed && Source == CameraSource.Webcam;
        if (wanted && (_webcam ??= Webcam.TryOpen()) is null)
        {
            Log.Warning("There is no webcam; the camera looks at the park.");
            Source = CameraSource.Park;
        }

        if (!wanted)
            CloseWebcam();
        else if (_webcam?.Poll() == true)
            _changes++;
    }

    internal void CloseWebcam()
    {
        _webcam?.Dispose();
        _webcam = null;
    }

    /// <summary>A frame of the world, thrown away, drawn where the work of the first one is only done once.</summary>
    private static void Rehearse(List<(PosterSite Site, Texture Picture)> posters)
    {
        var world = new OutdoorWorld(
            [.. posters.Select((poster, i) => new Poster(poster.Picture, new(i, 12), Width: poster.Site.Width))]);
        using var picture = Shot.Record(new(new(0, Eye.Elevation, 0), 0, 0, 32, 48), sideways: true, world.Draw);
        using var frame = Shot.Fill(picture);
    }

    private List<(PosterSite Site, Texture Picture)> TakePosters()
    {
        if (_reading is null)
            return PosterSite.ReadAll(PostersFolder, Log.Warning);
        var (posters, faults) = _reading.GetAwaiter().GetResult();
        faults.ForEach(Log.Warning);
        return posters;
    }

    private Vector2 PlaceOf(double latitude, double longitude) =>
        new PhonePose(_origin.Latitude, _origin.Longitude).OffsetTo(latitude, longitude);

    private void Draw(SKCanvas canvas, Eye eye)
    {
        if (!IsAllowed || Source == CameraSource.Covered)
        {
            canvas.Clear(SKColors.Black);
            return;
        }

        if (_webcam is not null)
            _webcam.Draw(canvas, eye);
        else
            World.Draw(canvas, eye);
        if (Held is not null)
            Shot.HoldUp(canvas, eye, Held);
        _heldWasSeen = Held is not null;
    }

    /// <summary>A stream of frames, drawn only when the view has changed.</summary>
    internal sealed class View(SimulatedCamera camera, bool backwards, int width, int height, bool sideways, Panorama? panorama)
        : ICameraStream
    {
        private (Eye Eye, object Scene)? _last;
        private bool _closed;

        public int RotationAngle => sideways ? Shot.SensorAngle : 0;
        public bool IsUpsideDown => false;

        /// <summary>From the last frame's pixels to the view, from 0 to 1; null while the frame is the view itself.</summary>
        public SKMatrix? Mapping { get; private set; }

        public void Read(Texture frame)
        {
            var eye = camera.Look(width, height, backwards);
            var scene = (camera.World, eye.Position, eye.Width, eye.Height, camera._changes, camera.Source, camera.IsAllowed, frame);
            var standing = _last?.Scene.Equals(scene) == true;
            var widens = standing && camera.SeesOnlyTheWorld;
            if (widens && panorama?.Show(frame, eye, scene) is { } mapping)
            {
                Mapping = mapping;
            }
            else if (Mapping is not null || !standing || _last?.Eye != eye)
            {
                Shot.Take(frame, eye, sideways, camera.Draw);
                Mapping = null;
            }

            if (widens)
                panorama?.Prepare(eye, scene, camera.Draw);
            _last = (eye, scene);
        }

        public void Dispose()
        {
            if (!_closed)
                camera._open--;
            _closed = true;
            panorama?.Dispose();
        }
    }
}

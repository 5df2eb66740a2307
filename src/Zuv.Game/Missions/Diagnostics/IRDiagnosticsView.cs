/*
 * Judges image recognition from two checks, camera access and the graphics interface, and writes
 * either the supported text or the reasons against it. UpdateState runs both checks at start and
 * at each showing. The camera check can also ask the player for permission.
 */
using System.Globalization;

namespace Zuv.Game.Missions;

/// <summary>The diagnostics row of image recognition: a rear camera and graphics that can run it.</summary>
public sealed class IRDiagnosticsView : Component
{
    public Label? statusText;
    public Color availableColor = Color.Black;
    public Color unavailableColor = Color.Black;
    public LocalizedString notSupportedText = "Label/DIAG_IR_NOT_SUPPORTED";
    public LocalizedString supportedText = "Label/DIAG_IR_SUPPORTED";
    public LocalizedString noRearCameraText = "Label/DIAG_IR_NO_CAMERA";
    public LocalizedString noGraphicsSupportText = "Label/DIAG_IR_NO_GRAPHICS";

    /// <summary>
    /// Matched as parts of the interface name, ignoring case; the Direct3D names are listed with
    /// and without a space so both spellings match.
    /// </summary>
    private static readonly string[] ModernInterfaces = ["Direct3D11", "Direct3D 11", "Metal", "Direct3D12", "Direct3D 12", "Vulkan"];

    /// <summary>
    /// Accepts OpenGL from 3.1 upwards, read from the version text. A version text without "OpenGL"
    /// is judged by the interface name instead.
    /// </summary>
    public static bool HasGraphicsVersion(string version, string graphicsInterface)
    {
        if (!version.Contains("OpenGL", StringComparison.Ordinal))
            return ModernInterfaces.Any(name => graphicsInterface.Contains(name, StringComparison.OrdinalIgnoreCase));
        var parts = version.Split([' ', '.'], StringSplitOptions.RemoveEmptyEntries);
        // Splitting at spaces and dots puts major and minor side by side: "OpenGL ES 3.2" gives
        // OpenGL, ES, 3, 2, and the pair 3, 2 passes. "OpenGL ES 3.0" ends with 3, 0 and fails.
        for (var i = 0; i + 1 < parts.Length; i++)
        {
            if (int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var major)
                && int.TryParse(parts[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var minor)
                && (major > 3 || (major == 3 && minor >= 1)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Decides by camera permission or an enabled AR framework; it does not look at the cameras
    /// themselves. Otherwise it requests the permission and returns false at once. The callback is
    /// empty, so a grant shows at the next UpdateState.
    /// </summary>
    public bool HasRearFacingCamera()
    {
        var permissions = DevicePermissions.instance;
        if (permissions?.CheckPermission(Permission.CAMERA) == true || ArUtility.GetARStatus().ARFrameworkEnabled)
            return true;
        permissions?.RequestPermissions([Permission.CAMERA], _ => { }, []);
        return false;
    }

    public void StateChangedHandler(bool shown)
    {
        if (shown)
            UpdateState();
    }

    public void UpdateState()
    {
        var camera = HasRearFacingCamera();
        var device = Runtime.FindDevice<IDeviceInfo>();
        // Without device information the graphics count as unsupported.
        var graphics = device is not null && HasGraphicsVersion(device.GraphicsVersion, device.GraphicsInterface);
        if (!statusText.Exists())
            return;
        if (camera && graphics)
        {
            statusText.Text = supportedText.ToString();
            statusText.Color = availableColor;
            return;
        }

        // The reasons are appended separately, so a phone failing both checks shows both after the
        // general text.
        var text = notSupportedText.ToString();
        if (!camera)
            text += " " + noRearCameraText;
        if (!graphics)
            text += " " + noGraphicsSupportText;
        statusText.Text = text;
        statusText.Color = unavailableColor;
    }

    protected override void OnStart() => UpdateState();
}

/*
 * Fits the surface on its node at start and publishes the measurements in static properties, which
 * the latest instance to run overwrites.
 */
namespace QZ;

/// <summary>Fits a canvas of its own to the screen, by the root canvas's rule.</summary>
public class ScreenAdaptCtrl : Component
{
    public static bool IsPad { get; private set; }

    public static float ScreenAspect { get; private set; }

    public static Vector3 FullScreenScale { get; private set; }

    public static Vector3 FullScreenSize { get; private set; }

    /// <summary>
    /// Width over height, so 1136 x 640 gives 1.775 and false; before the first ScreenAdapt the
    /// aspect is 0, giving true.
    /// </summary>
    public static bool IsNotch => ScreenAspect <= 0.5f;

    public void ScreenAdapt()
    {
        var model = Device.Model.ToLowerInvariant();
        Journal.Info(model);
        if (model.StartsWith("ipad", StringComparison.Ordinal))
            Journal.Info("Screen adapt IPad");

        var fit = ScreenFit.Apply(Require<Surface>());
        ScreenAspect = fit.Aspect;
        FullScreenScale = fit.FullScale;
        FullScreenSize = new Vector3(fit.FullSize, 0);
        // Judged by shape, not model, in either orientation: 4:3 and 3:4 both give 1.33, so true.
        IsPad = Math.Max(fit.Aspect, 1 / fit.Aspect) <= 1.7f;
        Log.i($"适配 is ipad {IsPad}");
    }

    protected override void OnStart() => ScreenAdapt();
}

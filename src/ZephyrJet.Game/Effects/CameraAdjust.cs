using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// Fits the camera to the screen on its first frame: a screen taller than the design
/// (<see cref="width"/> × <see cref="height"/>) widens the view in proportion, up to <see cref="maxFOV"/>.
/// </summary>
public sealed class CameraAdjust : Component
{
    public float width = 480f;

    public float height = 800f;

    /// <summary>The design aspect, height over width.</summary>
    public float rate1 = 1f;

    /// <summary>The screen's aspect, height over width.</summary>
    public float rate2;

    public float startFOV = 60f;

    public float maxFOV = 70f;

    public Camera? CurrentCamera;

    protected override void Start()
    {
        rate1 = height / width;
        rate2 = World.Screen.height / (float)World.Screen.width;
        CurrentCamera = GetComponent<Camera>();
        if (CurrentCamera == null)
        {
            return;
        }

        float fitted = startFOV * rate2 / rate1;
        if (CurrentCamera.orthographic)
        {
            CurrentCamera.orthographicSize = fitted;
        }
        else
        {
            CurrentCamera.fieldOfView = System.MathF.Min(maxFOV, fitted);
        }
    }
}

namespace ZephyrJet.Platform;

/// <summary>
/// A component told each time a camera is about to draw its object's visible renderer (a
/// material that changes by camera). The host calls <see cref="Visibility.NotifyWillRender"/>
/// per camera, right before drawing with it.
/// </summary>
public interface IWillRenderObject
{
    void OnWillRenderObject(Camera camera);
}

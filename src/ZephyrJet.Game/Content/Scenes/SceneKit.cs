using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>The pieces every scene is made of: the main camera, an interface root, labels, buttons.</summary>
public static class SceneKit
{
    /// <summary>Height of the main camera above the play field; it looks straight down the y axis.</summary>
    public const float CameraHeight = 20f;

    /// <summary>A perspective camera tagged "MainCamera" at (0, height, 0) looking down, +z up the screen.</summary>
    public static Camera MainCamera(World world, Color background, float fieldOfView = 60f)
    {
        var go = new GameObject(world, "Main Camera") { tag = Camera.MainCameraTag };
        go.transform.position = new Vec3(0f, CameraHeight, 0f);
        go.transform.rotation = Quat.Euler(90f, 0f, 0f);
        Camera cam = go.AddComponent<Camera>();
        cam.fieldOfView = fieldOfView;
        cam.backgroundColor = background;
        return cam;
    }

    /// <summary>An interface root covering the 480 × 800 design area.</summary>
    public static UIRoot Interface(World world, string name, string tag = "Untagged")
    {
        var go = new GameObject(world, name) { tag = tag };
        return go.AddComponent<UIRoot>();
    }

    /// <summary>A widget of type T on a new child object, placed in design pixels (y downwards) by its pivot.</summary>
    public static T Widget<T>(GameObject parent, string name, Vec2 position, Vec2 size, Vec2? pivot = null)
        where T : UIWidget, new()
    {
        var go = new GameObject(parent.World, name);
        go.transform.SetParent(parent.transform, false);
        T w = go.AddComponent<T>();
        go.transform.localPosition = new Vec3(position.x, position.y, 0f);
        w.size = size;
        w.pivot = pivot ?? UIPivot.Center;
        return w;
    }

    public static UILabel Label(GameObject parent, string name, string text, Vec2 position, float fontSize, Color? color = null, Vec2? size = null)
    {
        UILabel label = Widget<UILabel>(parent, name, position, size ?? new Vec2(440f, fontSize * 1.4f));
        label.text = text;
        label.fontSize = fontSize;
        label.color = color ?? Color.white;
        label.outline = true;
        return label;
    }

    /// <summary>A sprite button with a caption that calls <paramref name="method"/> on <paramref name="target"/> by name.</summary>
    public static UIButton Button(GameObject parent, string name, string caption, Vec2 position, Vec2 size, Component target, string method, object? argument = null)
    {
        UISprite face = Widget<UISprite>(parent, name, position, size);
        face.spriteName = "button";
        UIButton button = face.gameObject.AddComponent<UIButton>();
        button.normalSprite = "button";
        button.pressedSprite = "button_pressed";
        button.onClick.Add(new UIEventHandler(target, method, argument));
        Label(face.gameObject, "Caption", caption, Vec2.zero, size.y * 0.45f, size: size);
        return button;
    }
}

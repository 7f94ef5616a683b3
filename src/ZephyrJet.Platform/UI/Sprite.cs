namespace ZephyrJet.Platform.UI;

/// <summary>A stand-alone picture, known by name; the host's renderer makes or loads it.</summary>
public sealed class Sprite
{
    public Sprite(string name)
    {
        this.name = name;
    }

    public string name { get; }

    public override string ToString() => name;
}

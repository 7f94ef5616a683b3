namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>What the last frame cost the GPU side: draw calls (each a batch flush), vertices sent, objects drawn.</summary>
internal sealed class RenderStats
{
    public int DrawCalls { get; private set; }

    public int Vertices { get; private set; }

    public int Sprites { get; set; }

    public int Models { get; set; }

    public int Particles { get; set; }

    public int Shadows { get; set; }

    public void BeginFrame()
    {
        DrawCalls = 0;
        Vertices = 0;
        Sprites = 0;
        Models = 0;
        Particles = 0;
        Shadows = 0;
    }

    public void CountDraw(int vertices)
    {
        DrawCalls++;
        Vertices += vertices;
    }
}

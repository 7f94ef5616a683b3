namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>What the last frame cost the GPU side: draw calls (each a batch flush) and vertices sent.</summary>
internal sealed class RenderStats
{
    public int DrawCalls { get; private set; }

    public int Vertices { get; private set; }

    public void BeginFrame()
    {
        DrawCalls = 0;
        Vertices = 0;
    }

    public void CountDraw(int vertices)
    {
        DrawCalls++;
        Vertices += vertices;
    }
}

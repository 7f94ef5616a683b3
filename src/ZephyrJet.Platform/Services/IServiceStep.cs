namespace ZephyrJet.Platform.Services;

/// <summary>A local service that keeps its own time: stepped once a frame with the frame's real seconds.</summary>
public interface IServiceStep
{
    void Step(float realSeconds);
}

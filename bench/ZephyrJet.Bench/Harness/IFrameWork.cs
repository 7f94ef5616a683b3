namespace ZephyrJet.Bench.Harness;

/// <summary>One frame's work of something measured, split into phases by its clock.</summary>
internal interface IFrameWork
{
    PhaseClock Phases { get; }

    void RunFrame();
}

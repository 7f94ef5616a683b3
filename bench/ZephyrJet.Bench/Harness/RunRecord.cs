namespace ZephyrJet.Bench.Harness;

/// <summary>What a measured run saw: the frames' times, what they allocated, the collections, and the phases.</summary>
internal sealed record RunRecord(
    Distribution Step,
    long AllocatedBytes,
    int AllocatingFrames,
    int Gen0,
    int Gen1,
    int Gen2,
    PhaseClock Phases)
{
    public int Frames => Step.Count;

    public double BytesPerFrame => Frames == 0 ? 0 : (double)AllocatedBytes / Frames;

    public int Collections => Gen0 + Gen1 + Gen2;
}

namespace ZephyrJet.Platform;

/// <summary>A tuning value picked anew for each particle, evenly between two bounds; a plain number converts to a fixed one.</summary>
public readonly struct FloatRange
{
    public FloatRange(float min, float max)
    {
        this.min = min;
        this.max = max;
    }

    public float min { get; }

    public float max { get; }

    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>A value between the bounds (both included); a fixed value draws nothing from the source.</summary>
    public float Pick(GameRandom random) => min == max ? min : random.Range(min, max);

    public override string ToString() => min == max ? min.ToString(System.Globalization.CultureInfo.InvariantCulture) : $"{min}..{max}";
}

using System;

namespace ZephyrJet.Bench.Harness;

/// <summary>A command-line option the harness cannot use; the program says why and exits with 2.</summary>
internal sealed class BadArgumentException : Exception
{
    public BadArgumentException(string message)
        : base(message)
    {
    }
}

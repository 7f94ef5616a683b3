using System;

namespace ZephyrJet.Desktop.Launch;

/// <summary>
/// One command-line flag: its name, the name of its value (null for a switch), its line in the
/// help, and how it changes the options (null for the flags that print and exit).
/// </summary>
internal sealed record Flag(
    string Name, string? ValueName, string Help, CommandKind Kind, Func<LaunchOptions, string, LaunchOptions>? Apply)
{
    public string Usage => ValueName == null ? Name : $"{Name} {ValueName}";
}

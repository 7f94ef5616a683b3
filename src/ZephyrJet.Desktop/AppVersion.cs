using System.Reflection;

namespace ZephyrJet.Desktop;

/// <summary>The program's version, from the build.</summary>
internal static class AppVersion
{
    /// <summary>The version with the build's source revision, for crash reports ("0.1.0+3f2a…").</summary>
    public static string Full { get; } =
        typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>The version the player sees ("0.1.0").</summary>
    public static string Short { get; } = Full.Split('+')[0];
}

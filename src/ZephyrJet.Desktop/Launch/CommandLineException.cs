using System;

namespace ZephyrJet.Desktop.Launch;

/// <summary>A mistake on the command line; the message is the text after "zephyrjet: ".</summary>
internal sealed class CommandLineException(string message) : Exception(message);

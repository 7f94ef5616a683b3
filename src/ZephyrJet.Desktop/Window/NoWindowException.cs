using System;

namespace ZephyrJet.Desktop.Window;

/// <summary>The window could not be opened; the message is the one line for the error output.</summary>
internal sealed class NoWindowException(string message) : Exception(message);

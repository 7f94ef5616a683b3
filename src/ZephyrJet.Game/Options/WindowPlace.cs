namespace ZephyrJet.Game;

/// <summary>Where the window stood and how large it was, in the desktop's pixels (its top left and size).</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height);

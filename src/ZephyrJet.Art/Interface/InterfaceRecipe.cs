using System;

namespace ZephyrJet.Art.Interface;

/// <summary>
/// A generated interface picture: its size in atlas pixels (twice the design pixels it usually
/// covers, so it stays sharp in a big window), how to paint it, and the border in atlas pixels
/// that stays unstretched when it is drawn larger (0 for icons, which stretch as a whole).
/// </summary>
internal sealed record InterfaceRecipe(string Name, int Width, int Height, Func<int, int, Images.Pixmap> Paint, int Border = 0);

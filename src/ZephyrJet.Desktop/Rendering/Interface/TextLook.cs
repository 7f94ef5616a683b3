namespace ZephyrJet.Desktop.Rendering.Interface;

/// <summary>How a run of glyphs is drawn by the text shader; the value is what is added to the texture's u.</summary>
internal enum TextLook
{
    Plain = 0,
    Outlined = 2,
    Shadow = 4,
}

namespace ZephyrJet.Art.Audio;

/// <summary>How many of one effect may sound at once, and whether a new one may cut the oldest when all are busy (or waits for one to end).</summary>
internal readonly record struct VoiceLimit(int Voices, bool Cuts = true);

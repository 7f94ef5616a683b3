namespace ZephyrJet.Platform.Damage;

/// <summary>An amount added to a game variable when a <see cref="Damageable"/> dies ("supplycount" +1 for a picked-up supply).</summary>
public readonly record struct VariableChange(string Variable, int Amount);

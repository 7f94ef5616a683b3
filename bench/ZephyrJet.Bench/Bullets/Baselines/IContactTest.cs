namespace ZephyrJet.Bench.Bullets.Baselines;

/// <summary>Finds the bullets of a plain-array play that touch what they may hurt, and spends them.</summary>
internal interface IContactTest
{
    void Test(SoaPlay play);
}

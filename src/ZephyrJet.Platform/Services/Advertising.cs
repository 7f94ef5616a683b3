namespace ZephyrJet.Platform.Services;

/// <summary>
/// The world's advertising and rewarded-video services: the local house adverts until the host
/// sets others. Services that keep their own time are stepped after each frame's sequences.
/// </summary>
public sealed class Advertising : IWorldSystem<Advertising>, ITweenStep
{
    private readonly World world;
    private IAdsSdk? sdk;
    private IRewardedVideo? video;

    private Advertising(World world)
    {
        this.world = world;
    }

    public IAdsSdk Sdk
    {
        get => sdk ??= new HouseAds(world, HouseAdOptions.Default);
        set => sdk = value;
    }

    public IRewardedVideo Video
    {
        get => video ??= new HouseVideo(world, HouseAdOptions.Default);
        set => video = value;
    }

    public static Advertising Create(World world) => new(world);

    /// <summary>Puts the house adverts in place with these options.</summary>
    public void UseHouseAds(HouseAdOptions options)
    {
        sdk = new HouseAds(world, options);
        video = new HouseVideo(world, options);
    }

    public void TweenStep(float scaledDelta, float unscaledDelta)
    {
        (sdk as IServiceStep)?.Step(unscaledDelta);
        (video as IServiceStep)?.Step(unscaledDelta);
    }
}

public static class AdvertisingAccess
{
    public static Advertising Advertising(this World world) => world.GetSystem<Advertising>();
}

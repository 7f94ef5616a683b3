using System;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Tests.Menu;

/// <summary>
/// The real menu scene in a headless world, with its settings in memory, its music and its store
/// pages recorded. What the store holds before the menu opens (progress, the page stack, how the
/// last stage ended) is set by the caller first.
/// </summary>
internal sealed class MenuRig : IDisposable
{
    /// <param name="overlay">Also the overlay the boot scene leaves over every scene.</param>
    /// <param name="ads">Also the ads manager with the shipped house adverts, loading at once.</param>
    public MenuRig(Action<MemoryIntStore, GameDataManager>? before = null, bool debug = false, bool overlay = false, bool ads = false)
    {
        Tw = new TestWorld();
        Store = new MemoryIntStore();
        World.Prefs().Store = Store;
        Audio = new RecordingAudioOut();
        World.Audio().Output = Audio;
        GameAudio.Register(World);
        Bridge = new RecordingAppBridge();
        World.AppBridge().Bridge = Bridge;
        Service = new RecordingGamesService();
        World.GamesService().Client = Service;
        Data = GameDataManager.Instance!;
        Tw.Step();
        before?.Invoke(Store, Data);
        if (overlay)
        {
            BootScene.Overlay(World, debug);
        }

        if (ads)
        {
            World.Advertising().UseHouseAds(AdsSettings.Default.HouseAds with { LoadSeconds = 0f });
            MobileAdsManager.Create(World);
        }

        World.Scenes.Register(StageNames.Loading, static (_, _) => { });
        World.Scenes.Register(StageNames.Menu, (w, _) => MenuScene.Build(w, debug));
        Open();
    }

    public TestWorld Tw { get; }

    public World World => Tw.World;

    public MemoryIntStore Store { get; }

    public RecordingAudioOut Audio { get; }

    public RecordingAppBridge Bridge { get; }

    public RecordingGamesService Service { get; }

    public GameDataManager Data { get; }

    public MainSceneBtn Menu { get; private set; } = null!;

    /// <summary>Opens the menu scene (again) and runs its first frame.</summary>
    public void Open()
    {
        World.Scenes.LoadSceneImmediate(StageNames.Menu);
        Menu = World.FindObjectOfType<MainSceneBtn>()!;
        Tw.Step();
    }

    /// <summary>Whether the page (or panel) object is shown.</summary>
    public bool Shown(GameObject? page) => page != null && page.activeSelf;

    public void Back()
    {
        Tw.Input.Tap(Key.Escape);
        Tw.Step();
    }

    /// <summary>Clicks the middle of the button on the named object, wherever the layout put it.</summary>
    public void Click(string objectName)
    {
        GameObject button = World.Find(objectName) ?? throw new InvalidOperationException(objectName + " is not shown");
        Vec3 p = button.transform.position;
        Vec2 middle = button.GetComponent<UIWidget>()?.localRect.center ?? Vec2.zero;
        Tw.PressMouse(UICoordinates.UIToScreen(World.Screen, new Vec2(p.x + middle.x, p.y + middle.y)));
        Tw.Step();
        Tw.ReleaseMouse();
        Tw.Step();
    }

    public void Dispose() => Tw.Dispose();
}

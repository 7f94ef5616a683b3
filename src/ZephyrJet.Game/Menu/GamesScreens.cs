using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>
/// Opens the menu's pages for what the local games service asks for while the menu is up: the
/// name page when a sign-in waits for a name, the medals or the leaderboards when their screen is
/// wanted. With any other client nothing is asked and nothing opens.
/// </summary>
public sealed class GamesScreens : Component
{
    public MainSceneBtn? menu;

    private LocalGamesService? service;

    /// <summary>The world's client when it is the local service.</summary>
    public static LocalGamesService? Local(World world) => world.GamesService().Client as LocalGamesService;

    protected override void OnEnable()
    {
        service = Local(World);
        if (service != null)
        {
            service.NameWanted += AskName;
            service.ScreenWanted += Show;
        }
    }

    protected override void OnDisable()
    {
        if (service != null)
        {
            service.NameWanted -= AskName;
            service.ScreenWanted -= Show;
            service = null;
        }
    }

    private void AskName() => menu?.ShowSignInPanel();

    private void Show(GamesScreen screen)
    {
        if (screen == GamesScreen.Achievements)
        {
            menu?.ShowMedalsPanel();
        }
        else
        {
            menu?.ShowRanksPanel();
        }
    }
}

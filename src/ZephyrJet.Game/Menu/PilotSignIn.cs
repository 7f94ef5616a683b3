using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The sign-in page of the local games service: the pilot's name (the last pilot's, or the call
/// sign, to start with) and a button that opens that pilot, made new when the name is new.
/// Leaving the page any other way turns the sign-in down.
/// </summary>
public sealed class PilotSignIn : Component
{
    public const string NameNeeded = "TYPE A NAME: LETTERS OR DIGITS";

    public MainSceneBtn? menu;

    public UIInput? field;

    /// <summary>Says why a name was not taken.</summary>
    public UILabel? note;

    public void SignInClicked()
    {
        if (field == null || GamesScreens.Local(World) is not { } service)
        {
            return;
        }

        if (service.SignIn(field.value))
        {
            menu?.backToPreviousPage();
        }
        else if (note != null)
        {
            note.text = NameNeeded;
        }
    }

    protected override void OnEnable()
    {
        if (note != null)
        {
            note.text = string.Empty;
        }

        if (field != null && GamesScreens.Local(World) is { } service)
        {
            string last = service.LastPilot;
            field.value = last.Length > 0 ? last : GameDataManager.Instance!.getCallSign();
        }
    }

    protected override void OnDisable() => GamesScreens.Local(World)?.CancelSignIn();
}

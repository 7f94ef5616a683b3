using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// The bot playing the whole campaign as a player would, with the pointer on the real buttons: in
/// the menu it sets aside the rating request, opens the stage page and presses the highest stage
/// open; in a stage the flying pilot (<see cref="AutoPilot"/>, which also takes the continue once)
/// has the controls, and on the lose panel it presses retry while <see cref="CampaignRun"/> allows;
/// a won stage leaves for the menu (stage 8 for the closing flight) on its own. It stands still
/// once the campaign is over, and gives the campaign up on a stage that cannot be played.
/// </summary>
public sealed class CampaignPilot : IInputSource
{
    /// <summary>Frames between two clicks, for the page or the scene the first one opened.</summary>
    public const int ClickGap = 20;

    /// <summary>The stage cards' texts by the store's "unLockStage": the highest stage open, "1" … "8".</summary>
    private static readonly string[] StageTexts = { "1", "2", "3", "4", "5", "6", "7", "8" };

    private readonly World world;
    private readonly AutoPilot pilot;
    private readonly CampaignRun campaign;
    private readonly List<UIButton> scratch = new(64);
    private GameUIController? guc;
    private bool flying;
    private bool pressed;
    private Vec2 pressAt;
    private int gap;

    public CampaignPilot(World world, AutoPilot pilot)
    {
        this.world = world;
        this.pilot = pilot;
        campaign = world.CampaignRun();
    }

    public void Poll(InputFrame frame)
    {
        campaign.Follow(world.RunRecord());
        frame.mousePresent = true;
        if (campaign.IsOver)
        {
            return;
        }

        string scene = world.Scenes.ActiveScene.name;
        UIButton? next;
        if (scene == StageNames.Menu)
        {
            next = MenuButton();
        }
        else if (StageNames.StageNumber(scene) > 0)
        {
            if (!FindInterface())
            {
                campaign.GiveUp();
                return;
            }

            next = StageButton();
            if (next == null && !Shown(guc!.losePanel))
            {
                flying = true;
                pilot.Poll(frame);
                return;
            }
        }
        else
        {
            next = null;
        }

        Click(frame, next);
    }

    /// <summary>The rating request first, then the highest stage open on the stage page, else the way to it.</summary>
    private UIButton? MenuButton()
    {
        GameDataManager? data = GameDataManager.InstanceIn(world);
        if (data == null)
        {
            return null;
        }

        string stage = StageTexts[System.Math.Clamp(data.getUnLockStage(), 0, StageTexts.Length - 1)];
        return ButtonPlace.FindShown(world, scratch, nameof(MainSceneBtn.disableRatePanel))
            ?? ButtonPlace.FindShown(world, scratch, nameof(MainSceneBtn.levelButtonClicked), stage)
            ?? ButtonPlace.FindShown(world, scratch, nameof(MainSceneBtn.startBtnClicked))
            ?? ButtonPlace.FindShown(world, scratch, nameof(MainSceneBtn.backToPreviousPage));
    }

    /// <summary>Resume when something paused the stage (the window lost its focus), retry on the lose panel while allowed; else none.</summary>
    private UIButton? StageButton()
    {
        if (Shown(guc!.PausePanel))
        {
            return ButtonPlace.FindShown(world, scratch, nameof(GameUIController.resumeGame));
        }

        return Shown(guc.losePanel) && campaign.MayRetry ? ButtonPlace.FindShown(world, scratch, nameof(GameUIController.PlayAgain)) : null;
    }

    private static bool Shown(Component? panel) => panel != null && panel.gameObject.activeInHierarchy;

    private bool FindInterface()
    {
        if (!Component.Alive(guc))
        {
            guc = world.FindWithTag(Tags.UIRoot)?.GetComponent<GameUIController>();
        }

        return guc != null;
    }

    /// <summary>Presses <paramref name="button"/> for one frame and lets go over it the next, then waits; the pointer is up otherwise.</summary>
    private void Click(InputFrame frame, UIButton? button)
    {
        if (flying)
        {
            // The finger comes off the field before it goes for a button.
            flying = false;
            gap = ClickGap;
        }

        frame.mousePosition = pressAt;
        if (pressed)
        {
            pressed = false;
            gap = ClickGap;
            return;
        }

        if (gap > 0)
        {
            gap--;
            return;
        }

        if (button != null && ButtonPlace.TryRect(button, out Rect rect))
        {
            pressAt = UICoordinates.UIToScreen(world.Screen, rect.center);
            frame.mousePosition = pressAt;
            frame.mouseButtons[0] = true;
            pressed = true;
        }
    }
}

using System.Collections.Generic;
using System.Globalization;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>The heads-up display: score, life icons, bomb slots, the bomb button and the dimming overlay.</summary>
public sealed partial class GameUIController
{
    /// <summary>Seconds the dimming overlay takes to fade in or out, on the screen's clock.</summary>
    public const float CullingFadeSeconds = 0.5f;

    private int shownScore = int.MinValue;

    /// <summary>Shows the "Score" variable; the text is rebuilt only when the score changed.</summary>
    public void updateScoreLabel()
    {
        int score = World.Variables().Get(GameController.ScoreVariable).Value;
        if (ScoreLabel == null || score == shownScore)
        {
            return;
        }

        shownScore = score;
        ScoreLabel.text = score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Hides the life icon whose number the lives have fallen to.</summary>
    public void updatePlayerLifeUI()
    {
        int lives = World.Variables().Get(GameController.LivesVariable).Value;
        if (lives >= 0 && lives < PlayerLifeGroup.Length)
        {
            Show(PlayerLifeGroup[lives], false);
        }
    }

    /// <summary>Redraws the bomb slots from the bombs held: one shown slot per bomb, the rest hidden.</summary>
    public void initBoom()
    {
        List<int>? bombs = gameController?.boomList;
        int held = bombs?.Count ?? 0;
        for (int i = 0; i < boomSlot.Length; i++)
        {
            if (i < held)
            {
                ShowBombSlot(i, bombs![i]);
            }
            else
            {
                HideBombSlot(i);
            }
        }
    }

    /// <summary>Shows a bomb slot with the sprite of a bomb kind.</summary>
    public void ShowBombSlot(int slot, int kind)
    {
        if ((uint)slot < (uint)boomSlot.Length && boomSlot[slot] != null)
        {
            boomSlot[slot].spriteName = HudArt.BombSlot(kind);
            Show(boomSlot[slot], true);
        }
    }

    public void HideBombSlot(int slot)
    {
        if ((uint)slot < (uint)boomSlot.Length)
        {
            Show(boomSlot[slot], false);
        }
    }

    /// <summary>The bomb button: only during active play, not while paused, and only with the fighter out.</summary>
    public void ButtonBoom()
    {
        GameObject? ship = Data.getPlayerInstance();
        if (Data.getGameState() == GameState.Active && World.Time.timeScale != 0f && ship != null && ship.activeInHierarchy)
        {
            gameController?.ShootBoom();
        }
    }

    /// <summary>Slow motion begins: the overlay fades in.</summary>
    public void CullingBGfadeOut() => FadeCulling(1f);

    /// <summary>The finger is back: the overlay fades out.</summary>
    public void CullingBGfadein() => FadeCulling(0f);

    public void showCullingBG()
    {
        if (cullingBG != null && !cullingBG.gameObject.activeSelf)
        {
            Show(cullingBG, true);
        }
    }

    public void hideCullingBG()
    {
        if (IsShown(cullingBG))
        {
            Show(cullingBG, false);
        }
    }

    private void FadeCulling(float alpha)
    {
        if (cullingBG != null)
        {
            UITween.Alpha(cullingBG, alpha, CullingFadeSeconds, realTime: true);
        }
    }
}

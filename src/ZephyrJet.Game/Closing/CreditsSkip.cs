using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The back key during the closing flight asks whether to skip the credits; the question holds
/// the credits (time stops, the map drifts on). Skipping ends them at once, so the flight is won
/// as if they had run out; watching on (or the back key again) carries on where they were.
/// Once the credits are over the back key does nothing: the stage leaves on its own.
/// </summary>
public sealed class CreditsSkip : Component
{
    /// <summary>The question with its two buttons; hidden at first.</summary>
    public GameObject? question;

    private CreditsRoll? roll;

    public bool IsAsking => question != null && question.activeSelf;

    /// <summary>Shows the question while the credits roll and the game is not held by something else.</summary>
    public void Ask()
    {
        roll = World.FindObjectOfType<CreditsRoll>();
        if (question == null || IsAsking || roll == null || !roll.IsRolling || World.Time.timeScale == 0f)
        {
            return;
        }

        question.SetActive(true);
        World.Time.timeScale = 0f;
    }

    /// <summary>"Skip": the credits end now.</summary>
    public void Skip()
    {
        if (!Close())
        {
            return;
        }

        if (roll != null && roll.IsRolling)
        {
            roll.Finish();
        }
    }

    /// <summary>"Watch": the credits roll on.</summary>
    public void Watch() => Close();

    protected override void Update()
    {
        if (!World.Input.backKeyDown)
        {
            return;
        }

        if (IsAsking)
        {
            Watch();
        }
        else
        {
            Ask();
        }
    }

    /// <summary>Hides the question and lets time run again, unless the pause panel holds it.</summary>
    private bool Close()
    {
        if (!IsAsking)
        {
            return false;
        }

        question!.SetActive(false);
        UIPanel? pause = World.FindWithTag(Tags.UIRoot)?.GetComponent<GameUIController>()?.PausePanel;
        if (pause == null || !pause.gameObject.activeSelf)
        {
            World.Time.timeScale = 1f;
        }

        return true;
    }
}

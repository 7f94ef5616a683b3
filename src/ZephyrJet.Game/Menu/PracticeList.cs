using System;
using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The boss practice page: per stage, a button for each boss phase, open once that phase has
/// been reached in some run. A press starts the practice and the stage, at its boss.
/// </summary>
public sealed class PracticeList : Component
{
    public const string NotMet = "BOSS NOT MET YET";

    public MainSceneBtn? menu;

    /// <summary>Per stage (index = stage − 1), per phase: the phase's button.</summary>
    public UIButton?[][] phases = Array.Empty<UIButton?[]>();

    /// <summary>Per stage: the note shown while its boss has not been met.</summary>
    public GameObject?[] notMet = Array.Empty<GameObject?>();

    /// <summary>"stage:phase", both from 1.</summary>
    public void Practise(string stageAndPhase)
    {
        string[] parts = stageAndPhase.Split(':');
        int stage = int.Parse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture);
        int phase = int.Parse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture);
        if (World.BossPractice().Begin(stage, phase))
        {
            menu?.levelButtonClicked(parts[0]);
        }
    }

    protected override void OnEnable()
    {
        BossPractice practice = World.BossPractice();
        for (int i = 0; i < phases.Length; i++)
        {
            int reached = practice.PhasesReached(i + 1);
            for (int p = 0; p < phases[i].Length; p++)
            {
                phases[i][p]?.gameObject.SetActive(p < reached);
            }

            if (i < notMet.Length)
            {
                notMet[i]?.SetActive(reached == 0);
            }
        }
    }
}

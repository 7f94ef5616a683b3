using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.UI.Hud;

/// <summary>
/// The boss's health under the score while it fights: a bar that shrinks with its hit points,
/// with a mark at each phase change (75 %, 50 % and 25 %) that dims once the boss has passed it.
/// The bar is resized only when the hit points change.
/// </summary>
public sealed class BossHealthBar : Component
{
    /// <summary>The boss's phases change at these shares of its hit points.</summary>
    public static readonly float[] PhaseShares = { 0.75f, 0.5f, 0.25f };

    public static readonly Color MarkAhead = Color.white;

    public static readonly Color MarkPassed = Color.white.WithAlpha(0.3f);

    /// <summary>The bar's frame, its fill (left-pivoted, full at <see cref="width"/>) and the phase marks.</summary>
    public GameObject? bar;

    public UISprite? fill;

    public UISprite?[] marks = System.Array.Empty<UISprite?>();

    public float width;

    private Damageable? boss;
    private int shownHitPoints = -1;

    /// <summary>The boss fighting now, from its first patrol until it is gone; null before and after.</summary>
    public Damageable? Fighting => boss;

    /// <summary>The boss that has come in to fight; the bar shows until it is gone.</summary>
    public void Watch(Damageable fighting)
    {
        boss = fighting;
        shownHitPoints = -1;
    }

    protected override void Start() => bar?.SetActive(false);

    protected override void Update()
    {
        if (boss == null || !boss.isActiveAndEnabled || boss.IsDead || boss.MaxHitPoints <= 0)
        {
            boss = null;
            if (bar != null && bar.activeSelf)
            {
                bar.SetActive(false);
            }

            return;
        }

        if (bar != null && !bar.activeSelf)
        {
            bar.SetActive(true);
        }

        int hp = Mathf.Clamp(boss.HitPoints, 0, boss.MaxHitPoints);
        if (hp == shownHitPoints)
        {
            return;
        }

        shownHitPoints = hp;
        float share = (float)hp / boss.MaxHitPoints;
        if (fill != null)
        {
            fill.size = new Vec2(width * share, fill.size.y);
        }

        for (int i = 0; i < marks.Length && i < PhaseShares.Length; i++)
        {
            if (marks[i] is UISprite mark)
            {
                mark.color = share <= PhaseShares[i] ? MarkPassed : MarkAhead;
            }
        }
    }
}

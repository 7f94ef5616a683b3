using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The credits of the closing flight as the one item of its one wave: spawned, it raises the
/// column of credits from below the screen at a steady speed (scaled time, so a pause holds it),
/// adds each line's points to the score as the line passes the middle of the screen, and goes
/// back to its pool when the last line has left the top; the wave is then over and the stage won.
/// <see cref="Finish"/> ends the credits at once, counting every line still to come.
/// </summary>
public sealed class CreditsRoll : Component
{
    /// <summary>The column's top starts at the bottom edge of the screen.</summary>
    public const float EnterY = UICoordinates.DesignHeight;

    /// <summary>A line is counted when its middle reaches this height on the screen.</summary>
    public const float SaluteY = UICoordinates.DesignHeight / 2f;

    /// <summary>The credits' lines under the interface, at their places from the column's top.</summary>
    public UIWidget? column;

    /// <summary>Design pixels a second.</summary>
    public float speed;

    public int pointsPerLine;

    /// <summary>The height (from the column's top) of the middle of each line that counts, top to bottom.</summary>
    public float[] lineCentres = Array.Empty<float>();

    /// <summary>The column's whole height: the credits are over when its bottom has left the top of the screen.</summary>
    public float height;

    /// <summary>How far the column has climbed.</summary>
    public float rolled;

    /// <summary>The lines counted so far.</summary>
    public int counted;

    private GameUIController? guc;
    private bool finished;

    /// <summary>The credits are out and still climbing.</summary>
    public bool IsRolling => !finished && gameObject.activeInHierarchy;

    /// <summary>The credits end now: the lines still to come count, the column goes and the wave with it.</summary>
    public void Finish()
    {
        if (finished)
        {
            return;
        }

        finished = true;
        Award(lineCentres.Length - counted);
        counted = lineCentres.Length;
        column?.gameObject.SetActive(false);
        World.SharedPool().Despawn(transform);
    }

    protected override void OnEnable()
    {
        rolled = 0f;
        counted = 0;
        finished = false;
        column?.gameObject.SetActive(true);
        Place();
    }

    protected override void Start() => guc = World.FindWithTag(Tags.UIRoot)?.GetComponent<GameUIController>();

    protected override void Update()
    {
        if (finished)
        {
            return;
        }

        rolled += speed * World.Time.deltaTime;
        Place();
        float top = EnterY - rolled;
        int passed = counted;
        while (passed < lineCentres.Length && top + lineCentres[passed] <= SaluteY)
        {
            passed++;
        }

        Award(passed - counted);
        counted = passed;
        if (top + height < 0f)
        {
            Finish();
        }
    }

    private void Place()
    {
        if (column != null)
        {
            column.transform.localPosition = new Vec3(0f, EnterY - rolled, 0f);
        }
    }

    private void Award(int lines)
    {
        if (lines <= 0 || pointsPerLine <= 0)
        {
            return;
        }

        World.Variables().Get(GameController.ScoreVariable).Value += lines * pointsPerLine;
        guc?.updateScoreLabel();
    }
}

using System.Collections.Generic;
using ZephyrJet.Game.Content.Interface;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Blueprints.Closing;

/// <summary>
/// The closing flight's credits: the column of lines under the interface (below its panels), the
/// wave spawner whose one wave is the credits roll, and the question the back key asks.
/// </summary>
public static class CreditsContent
{
    public const string ColumnName = "Credits";

    public const string RollName = "CreditsRoll";

    public const string QuestionName = "SkipQuestion";

    /// <summary>The shared pool's category of the roll: not an enemy, so bombs and the win's clearing pass it by.</summary>
    public const string Category = "Credits";

    /// <summary>Under the interface's panels and score.</summary>
    private const int ColumnDepth = -100;

    private const float Middle = UICoordinates.DesignWidth / 2f;

    private static readonly Vec2 ButtonSize = new(220f, 60f);

    /// <summary>Builds the credits into <paramref name="ui"/> and returns the spawner of their wave.</summary>
    public static WaveSpawner Build(World world, GameObject ui, CreditsData data)
    {
        UIPanel column = SceneKit.Widget<UIPanel>(ui, ColumnName, new Vec2(0f, CreditsRoll.EnterY), new Vec2(UICoordinates.DesignWidth, 0f), UIPivot.TopLeft);
        column.depth = ColumnDepth;
        var centres = new List<float>();
        float y = 0f;
        for (int i = 0; i < data.Lines.Count; i++)
        {
            CreditLine line = data.Lines[i];
            (float size, Color colour) = Look(line.Style);
            float step = size * 1.7f;
            if (line.Style != CreditStyle.Gap)
            {
                UILabel label = MenuKit.Text(column.gameObject, "Line" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), line.Text, new Vec2(Middle, y + (step / 2f)), size, colour, UITextAlignment.Center, UICoordinates.DesignWidth - 24f);
                label.shadow = line.Style != CreditStyle.Line;
                centres.Add(y + (step / 2f));
            }

            y += step;
        }

        column.size = new Vec2(UICoordinates.DesignWidth, y);
        column.gameObject.SetActive(false);
        float height = y;
        float[] lineCentres = centres.ToArray();
        var roll = new Blueprint(RollName, w =>
        {
            var go = new GameObject(w, RollName);
            CreditsRoll r = go.AddComponent<CreditsRoll>();
            r.column = column;
            r.speed = data.Speed;
            r.pointsPerLine = data.PointsPerLine;
            r.lineCentres = lineCentres;
            r.height = height;
            return go;
        });
        world.SharedPool().AddBlueprint(roll, Category, 1);

        var spawner = new GameObject(world, StageWaves.SpawnerName).AddComponent<WaveSpawner>();
        var wave = new Wave();
        wave.Items.Add(new WaveItem(roll));
        spawner.Waves.Add(wave);
        return spawner;
    }

    /// <summary>The skip question, over everything else of the interface.</summary>
    public static CreditsSkip Question(GameObject ui)
    {
        CreditsSkip skip = ui.AddComponent<CreditsSkip>();
        GameObject p = GameHud.Panel(ui, QuestionName).gameObject;
        SceneKit.Label(p, "Title", "SKIP THE CREDITS?", new Vec2(Middle, 300f), 40f, MenuKit.Gold);
        SceneKit.Button(p, "Skip", "SKIP", new Vec2(Middle, 410f), ButtonSize, skip, nameof(CreditsSkip.Skip));
        SceneKit.Button(p, "Watch", "WATCH", new Vec2(Middle, 490f), ButtonSize, skip, nameof(CreditsSkip.Watch));
        p.SetActive(false);
        skip.question = p;
        return skip;
    }

    private static (float Size, Color Colour) Look(CreditStyle style) => style switch
    {
        CreditStyle.Title => (40f, MenuKit.Gold),
        CreditStyle.Heading => (24f, MenuKit.Sky),
        CreditStyle.Gap => (18f, Color.white),
        _ => (19f, MenuKit.Pale),
    };
}

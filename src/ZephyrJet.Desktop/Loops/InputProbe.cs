using System;
using System.Globalization;
using System.IO;
using ZephyrJet.Desktop.Input;
using ZephyrJet.Desktop.Window;
using ZephyrJet.Game;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Loops;

/// <summary>
/// --bench-input: how many frames pass between a pointer move and the fighter drawn where it led.
/// Once the stage is under way the probe plays the finger through the window's own input queue: it
/// presses the mouse button on the fighter, then moves the pointer sideways a few times, each move
/// pushed just before a frame begins and the fighter left to come to rest between two. For each
/// move it notes the frame the game read the new pointer in and the frame whose picture first
/// drew the fighter moved; the delay is the frames between the two.
/// </summary>
internal sealed class InputProbe : WindowBench
{
    public const int Moves = 6;

    /// <summary>Frames after the stage is under way before the press, and between two moves (the fighter is at rest again).</summary>
    public const int SettleFrames = 45;

    /// <summary>Each move, in window pixels, alternately right and left.</summary>
    public const float StepPixels = 40f;

    /// <summary>The fighter counts as moved once it is drawn this far (world units) from the frame before.</summary>
    private const float MovedUnits = 0.005f;

    private readonly int[] pushed = new int[Moves];
    private readonly int[] read = new int[Moves];
    private readonly int[] moved = new int[Moves];
    private readonly bool[] atRest = new bool[Moves];
    private int frame;
    private int wait = SettleFrames;
    private int made;
    private bool pressed;
    private bool released;
    private Vec2 pointer;
    private Vec3 lastRead;
    private Vec3 lastDrawn;
    private float lastStep = float.MaxValue;
    private Transform? fighter;

    public override void BeginFrame(World world, InputQueue queue, Letterbox letterbox)
    {
        frame++;
        if (released || !UnderWay(world) || --wait > 0)
        {
            return;
        }

        wait = SettleFrames;
        if (!pressed)
        {
            Camera? camera = world.Cameras.main;
            if (camera == null || fighter == null)
            {
                return;
            }

            Vec3 at = camera.WorldToScreenPoint(fighter.position);
            pointer = letterbox.DesignToWindow(at.x, at.y);
            queue.Push(InputEvent.ButtonDown(0, pointer));
            pressed = true;
        }
        else if (made < Moves)
        {
            pointer = new Vec2(pointer.x + (made % 2 == 0 ? StepPixels : -StepPixels), pointer.y);
            queue.Push(InputEvent.PointerMove(pointer));
            pushed[made] = frame;
            read[made] = moved[made] = -1;
            made++;
        }
        else
        {
            queue.Push(InputEvent.ButtonUp(0, pointer));
            released = true;
        }
    }

    public override bool Shown(World world, int frame) => released;

    public override void WriteTo(TextWriter output)
    {
        var at = CultureInfo.InvariantCulture;
        output.WriteLine("input delay: pointer moves pushed into the window's input queue before a frame; the frame that read each, and the frame that drew the fighter moved");
        int worst = 0;
        bool seen = made == Moves;
        for (int i = 0; i < made; i++)
        {
            bool through = atRest[i] && read[i] >= 0 && moved[i] >= 0;
            seen &= through;
            worst = through ? Math.Max(worst, moved[i] - pushed[i]) : worst;
            string delay = through ? string.Create(at, $"{moved[i] - pushed[i]} frames") : atRest[i] ? "not seen" : "the fighter was not at rest";
            output.WriteLine(string.Create(at, $"  move {i + 1}: pushed before frame {pushed[i]}, read in frame {Frame(read[i])}, fighter drawn moved in frame {Frame(moved[i])}: {delay}"));
        }

        output.WriteLine(seen ? string.Create(at, $"input delay: {worst} frames") : "input delay: not measured (the probe did not see every move through)");
    }

    protected override void Drawn(World world)
    {
        int current = made - 1;
        Vec3 mouse = world.Input.mousePosition;
        if (current >= 0 && read[current] < 0 && mouse != lastRead)
        {
            read[current] = frame;
        }

        lastRead = mouse;
        if (fighter == null)
        {
            return;
        }

        Vec3 drawn = fighter.position;
        float step = (drawn - lastDrawn).magnitude;
        if (current >= 0 && frame == pushed[current])
        {
            // A fighter still moving when the pointer moved would pass for one that answered at once.
            atRest[current] = lastStep <= MovedUnits;
        }

        if (current >= 0 && moved[current] < 0 && step > MovedUnits)
        {
            moved[current] = frame;
        }

        lastDrawn = drawn;
        lastStep = step;
    }

    private static string Frame(int frame) => frame < 0 ? "-" : frame.ToString(CultureInfo.InvariantCulture);

    /// <summary>True while a stage is played with its fighter under the player's control.</summary>
    private bool UnderWay(World world)
    {
        GameDataManager? data = InStage(world) ? GameDataManager.InstanceIn(world) : null;
        fighter = data?.getPlayerInstance()?.transform;
        return fighter != null && data!.getGameState() == GameState.Active;
    }
}

using System.Collections;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game;

/// <summary>
/// How a chain mine looks through its life: its warning lamp flashes from the start of the
/// countdown, and when it blows a blast replaces its body for the half second before it goes
/// home. Hooked to the mine's <see cref="ChainMine.OnDetonationStart"/> and
/// <see cref="ChainMine.OnDestroyEvent"/>; every spawn shows the body again with the lamp off.
/// </summary>
public sealed class ChainMineLook : Component
{
    public Renderer? body;

    public Renderer? lamp;

    public Blueprint? blast;

    /// <summary>Scaled seconds the lamp stays on, then off.</summary>
    public float blinkPeriod = 0.12f;

    private WaitForSeconds? flash;
    private Sequence? blinking;

    /// <summary>The countdown started: the lamp flashes until the mine blows.</summary>
    public void Blink()
    {
        StopSequence(blinking);
        blinking = StartSequence(Blinking());
    }

    /// <summary>The mine blows: the lamp and the body go, a blast takes their place.</summary>
    public void Blow()
    {
        StopSequence(blinking);
        Show(lamp, false);
        Show(body, false);
        if (blast != null)
        {
            World.NamedPools().Get(EnemyNames.SmallExploderPool).Spawn(blast, transform.position, Quat.identity);
        }
    }

    protected override void OnEnable()
    {
        Show(body, true);
        Show(lamp, false);
    }

    private static void Show(Renderer? renderer, bool on)
    {
        if (renderer != null)
        {
            renderer.enabled = on;
        }
    }

    private IEnumerator Blinking()
    {
        flash ??= new WaitForSeconds(blinkPeriod);
        while (true)
        {
            Show(lamp, true);
            yield return flash;
            Show(lamp, false);
            yield return flash;
        }
    }
}

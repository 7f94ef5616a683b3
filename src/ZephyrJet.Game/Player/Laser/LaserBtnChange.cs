using System.Collections;
using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>Animates the laser button: its textures in turn, one every 0.1 s, for as long as it is enabled.</summary>
public sealed class LaserBtnChange : Component
{
    public const float FrameSeconds = 0.1f;

    public Texture[] laserbtn = System.Array.Empty<Texture>();

    public Renderer? rend;

    private readonly WaitForSeconds frameWait = new(FrameSeconds);

    protected override void OnEnable()
    {
        rend ??= GetComponent<Renderer>();

        // Without a texture there is nothing to show, and a loop with no wait would never end.
        if (rend != null && laserbtn.Length > 0)
        {
            StartSequence(Animate(rend));
        }
    }

    protected override void OnDisable() => StopAllSequences();

    private IEnumerator Animate(Renderer target)
    {
        while (true)
        {
            for (int i = 0; i < laserbtn.Length; i++)
            {
                if (target.material != null)
                {
                    target.material.mainTexture = laserbtn[i];
                }

                yield return frameWait;
            }
        }
    }
}

using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>Shows a hint in an empty text field until the player taps it or types.</summary>
public sealed class FieldHint : Component
{
    public UIInput? input;

    public GameObject? hint;

    protected override void Update()
    {
        if (input == null || hint == null)
        {
            return;
        }

        bool shown = input.value.Length == 0 && !input.isFocused;
        if (hint.activeSelf != shown)
        {
            hint.SetActive(shown);
        }
    }
}

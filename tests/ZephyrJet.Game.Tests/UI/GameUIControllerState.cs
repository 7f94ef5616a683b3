namespace ZephyrJet.Game.Tests;

/// <summary>What the heads-up display shows, read the way the player sees it.</summary>
internal static class HudState
{
    /// <summary>Each bomb slot's sprite, or null for a hidden slot.</summary>
    public static string?[] Slots(GameUIController guc)
    {
        var slots = new string?[guc.boomSlot.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = guc.boomSlot[i].gameObject.activeSelf ? guc.boomSlot[i].spriteName : null;
        }

        return slots;
    }

    /// <summary>Which life icons are shown.</summary>
    public static bool[] Lives(GameUIController guc)
    {
        var icons = new bool[guc.PlayerLifeGroup.Length];
        for (int i = 0; i < icons.Length; i++)
        {
            icons[i] = guc.PlayerLifeGroup[i].gameObject.activeSelf;
        }

        return icons;
    }
}

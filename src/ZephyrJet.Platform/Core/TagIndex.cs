/*
 * Keeps one list of objects per tag, which lookups filter by state when asked. Inactive objects
 * stay listed, so switching one on or off needs no update here, but a tag change must go through
 * Retag with the old tag, or the object stays under it.
 */
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>Objects by tag, in creation order, so a tag lookup never scans the whole world.</summary>
internal sealed class TagIndex
{
    private readonly Dictionary<string, List<GameObject>> byTag = new();

    internal void Add(GameObject go, string tag) => ListFor(tag).Add(go);

    internal void Retag(GameObject go, string oldTag, string newTag)
    {
        Remove(go, oldTag);
        // The object joins the end of the new tag's list, behind objects already there, even if it
        // was created earlier.
        Add(go, newTag);
    }

    internal void Remove(GameObject go, string tag)
    {
        if (byTag.TryGetValue(tag, out List<GameObject>? list))
        {
            list.Remove(go);
        }
    }

    /// <summary>The first active object with the tag, or null.</summary>
    internal GameObject? FirstActive(string tag)
    {
        if (!byTag.TryGetValue(tag, out List<GameObject>? list))
        {
            return null;
        }

        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].activeInHierarchy && !list[i].IsDestroyed)
            {
                return list[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Appends to the caller's list without clearing it; an unknown tag adds nothing.
    /// </summary>
    internal void AllActive(string tag, List<GameObject> results)
    {
        if (!byTag.TryGetValue(tag, out List<GameObject>? list))
        {
            return;
        }

        foreach (GameObject go in list)
        {
            if (go.activeInHierarchy && !go.IsDestroyed)
            {
                results.Add(go);
            }
        }
    }

    /// <summary>
    /// Creates the list on a tag's first use; lookups use TryGetValue instead, so asking for an
    /// unknown tag stores nothing.
    /// </summary>
    private List<GameObject> ListFor(string tag)
    {
        if (!byTag.TryGetValue(tag, out List<GameObject>? list))
        {
            list = new List<GameObject>();
            byTag[tag] = list;
        }

        return list;
    }
}

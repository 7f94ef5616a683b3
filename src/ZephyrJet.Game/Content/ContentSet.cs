using System.Collections.Generic;
using ZephyrJet.Game.DataFiles;

namespace ZephyrJet.Game.Content;

/// <summary>
/// The data of one kind read as one: the shared file first, then every stage's own file of the
/// same name. Names live in one space across the set (a second enemy of the same name is a fault
/// wherever it is), and every fault still names the file it is in.
/// </summary>
public sealed class ContentSet
{
    private ContentSet(IReadOnlyList<ContentReader> files)
    {
        Files = files;
    }

    /// <summary>The shared file, which must hold every section the kind needs.</summary>
    public ContentReader Shared => Files[0];

    /// <summary>The shared file, then the additions in stage order.</summary>
    public IReadOnlyList<ContentReader> Files { get; }

    /// <summary>One file on its own (tests and tools).</summary>
    public static ContentSet Of(string file, string json) => new(new[] { ContentReader.Parse(file, json) });

    /// <summary>The shipped file <paramref name="sharedFile"/> and the stages' additions to it.</summary>
    public static ContentSet Shipped(string sharedFile) => From(ContentFiles.Shipped, Campaign.Default, sharedFile);

    /// <summary>The file <paramref name="sharedFile"/> of <paramref name="source"/> and the additions to it of the campaign's stages.</summary>
    public static ContentSet From(IContentSource source, Campaign campaign, string sharedFile)
    {
        var files = new List<ContentReader> { ContentReader.Parse(sharedFile, source.Read(sharedFile)) };
        foreach (string addition in campaign.Additions(source, sharedFile))
        {
            files.Add(ContentReader.Parse(addition, source.Read(addition)));
        }

        return new ContentSet(files);
    }

    /// <summary>The objects of an array section from every file: the shared file must hold at least <paramref name="minCount"/>, the additions may leave it out.</summary>
    public List<ContentReader> Objects(string name, int minCount = 0)
    {
        List<ContentReader> all = Shared.Objects(name, minCount);
        for (int i = 1; i < Files.Count; i++)
        {
            if (Files[i].Has(name))
            {
                all.AddRange(Files[i].Objects(name));
            }
        }

        return all;
    }

    /// <summary>An object section (a map keyed by name) from every file that has it, the shared file's first (and required).</summary>
    public List<ContentReader> Sections(string name)
    {
        var all = new List<ContentReader> { Shared.Object(name) };
        for (int i = 1; i < Files.Count; i++)
        {
            if (Files[i].Has(name))
            {
                all.Add(Files[i].Object(name));
            }
        }

        return all;
    }

    /// <summary>Refuses fields that nobody read, in every file.</summary>
    public void Done()
    {
        foreach (ContentReader file in Files)
        {
            file.Done();
        }
    }
}

/*
 * Checks when a renderer works on its own copy of a material and when it touches the shared one.
 * Reading material or materials gives the renderer private copies, while sharedMaterial and
 * sharedMaterials reach the instances it was given. The tests change a texture through one route
 * and then look at the other renderer and the source material to see how far the change went.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Rendering;

public sealed class MaterialTests
{
    private static readonly Texture Hull = new("hull");
    private static readonly Texture Flash = new("flash");

    /// <summary>
    /// Selects the property, and for the plural ones the slot, through which the test fetches the
    /// material it changes.
    /// </summary>
    public enum Access
    {
        Material,
        MaterialsFirst,
        MaterialsSecond,
        SharedMaterial,
        SharedMaterialsSecond,
    }

    // Two planes from one blueprint whose materials (skin, blink) are the blueprint's own.
    [Theory]
    [InlineData(Access.Material, 0, false)]
    [InlineData(Access.MaterialsFirst, 0, false)]
    [InlineData(Access.MaterialsSecond, 1, false)]
    [InlineData(Access.SharedMaterial, 0, true)]
    [InlineData(Access.SharedMaterialsSecond, 1, true)]
    public void ABlinkChangesOneObjectUnlessTheMaterialIsSharedOnPurpose(Access access, int index, bool reachesOthers)
    {
        using var tw = new TestWorld();
        var skin = new Material("skin", Hull);
        var blink = new Material("blink", Hull);
        Material[] tuned = { skin, blink };
        var blueprint = new Blueprint("plane", w =>
        {
            var go = new GameObject(w, "plane");
            go.AddComponent<MeshRenderer>().sharedMaterials = tuned;
            return go;
        });
        // Both planes are handed the same skin and blink instances, because the blueprint's
        // delegate captures one array.
        MeshRenderer a = blueprint.Instantiate(tw.World).GetComponent<MeshRenderer>()!;
        MeshRenderer b = blueprint.Instantiate(tw.World).GetComponent<MeshRenderer>()!;

        Material changed = access switch
        {
            Access.Material => a.material!,
            Access.MaterialsFirst => a.materials[0],
            Access.MaterialsSecond => a.materials[1],
            Access.SharedMaterial => a.sharedMaterial!,
            _ => a.sharedMaterials[1],
        };
        changed.mainTexture = Flash;

        Texture expectedElsewhere = reachesOthers ? Flash : Hull;
        // Read through sharedMaterials on purpose: once a private copy exists, that list has to
        // hold the copy, or Flash would be missing here. With MaterialsSecond, for example, slot 1
        // of a shows Flash while blink and b's slot 1 keep Hull.
        Assert.Same(Flash, a.sharedMaterials[index].mainTexture);
        Assert.Same(expectedElsewhere, b.sharedMaterials[index].mainTexture);
        Assert.Same(expectedElsewhere, (index == 0 ? skin : blink).mainTexture);
        // The slot that was not addressed keeps Hull on either route.
        Assert.Same(Hull, b.sharedMaterials[1 - index].mainTexture);
    }

    [Fact]
    public void AnObjectCopiesEachMaterialOnceWithAllItsValues()
    {
        using var tw = new TestWorld();
        var heat = new Texture("heat");
        var shared = new Material("water", Hull)
        {
            color = new Color(0.2f, 0.5f, 1f, 0.8f),
            mainTextureOffset = new Vec2(0f, 0.25f),
            mainTextureScale = new Vec2(2f, 4f),
            blendMode = BlendMode.Alpha,
        };
        shared.SetTexture("_DistortionTex", heat);
        MeshRenderer r = tw.Add<MeshRenderer>();
        r.sharedMaterial = shared;

        Material own = r.material!;
        // Clearing the slot on the copy must leave heat in the source, so the texture table has to
        // be copied and not merely referenced.
        own.SetTexture("_DistortionTex", null);
        own.mainTextureOffset = new Vec2(0f, 0.5f);

        Assert.NotSame(shared, own);
        Assert.Same(own, r.material);
        // The singular and plural properties yield the same copy; a second one would lose the
        // edits made above.
        Assert.Same(own, r.materials[0]);
        Assert.Equal(("water", Hull, shared.color, new Vec2(2f, 4f), BlendMode.Alpha), (own.name, own.mainTexture, own.color, own.mainTextureScale, own.blendMode));
        Assert.Null(own.GetTexture("_DistortionTex"));
        Assert.Same(heat, shared.GetTexture("_DistortionTex"));
        Assert.Equal(new Vec2(0f, 0.25f), shared.mainTextureOffset);
    }

    [Fact]
    public void AnotherRenderersCopyIsCopiedAgainRatherThanShared()
    {
        using var tw = new TestWorld();
        MeshRenderer first = tw.Add<MeshRenderer>();
        MeshRenderer second = tw.Add<MeshRenderer>();
        first.sharedMaterial = new Material("skin", Hull);
        // Second receives the private copy that belongs to first, not the original material.
        second.sharedMaterial = first.material;

        // Reading material here has to make a further copy, as second does not own the one it
        // holds; otherwise Flash would show up on first.
        second.material!.mainTexture = Flash;

        Assert.Same(Hull, first.material!.mainTexture);
    }

    [Fact]
    public void TheMainTextureSlotIsTheMainTexture()
    {
        var m = new Material("m");
        m.SetTexture(Material.MainTextureName, Flash);
        Assert.Same(Flash, m.mainTexture);

        m.mainTexture = Hull;
        // The named slot and the property share one value, so writing either is seen through the
        // other; a name that was not set gives null.
        Assert.Same(Hull, m.GetTexture("_MainTex"));
        Assert.Null(m.GetTexture("_Missing"));
    }
}

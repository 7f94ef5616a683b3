using System;
using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Rendering.Passes;

/// <summary>How a generated model is placed in its renderer's box: local = (model point − pivot) × scale + anchor.</summary>
internal readonly record struct ModelFitting(Vector3 Pivot, Vector3 Scale, Vector3 Anchor)
{
    private const float Tiny = 1e-4f;

    /// <summary>
    /// Stretch fills the box; proportional scales alike on every axis to fit inside the box across
    /// and along, and sits on the box's floor when the box stands on the object's origin; native
    /// leaves the model as it was built.
    /// </summary>
    public static ModelFitting Of(ModelBounds mesh, Bounds box, ModelFit fit)
    {
        if (fit == ModelFit.Native)
        {
            return new ModelFitting(Vector3.Zero, Vector3.One, Vector3.Zero);
        }

        Vector3 model = Vector3.Max(mesh.Size, new Vector3(Tiny));
        var centre = new Vector3(box.center.x, box.center.y, box.center.z);
        var size = new Vector3(MathF.Abs(box.size.x), MathF.Abs(box.size.y), MathF.Abs(box.size.z));
        if (fit == ModelFit.Stretch)
        {
            return new ModelFitting(mesh.Centre, size / model, centre);
        }

        float s = MathF.Min(size.X / model.X, size.Z / model.Z);
        if (!float.IsFinite(s) || s <= 0f)
        {
            s = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / MathF.Max(model.X, MathF.Max(model.Y, model.Z));
        }

        bool standing = box.center.y - (size.Y * 0.5f) >= -Tiny;
        Vector3 pivot = standing ? mesh.Centre with { Y = mesh.Min.Y } : mesh.Centre;
        Vector3 anchor = standing ? centre with { Y = centre.Y - (size.Y * 0.5f) } : centre;
        return new ModelFitting(pivot, new Vector3(s), anchor);
    }

    public Matrix4x4 Matrix => Matrix4x4.CreateTranslation(-Pivot) * Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateTranslation(Anchor);
}

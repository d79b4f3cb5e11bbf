namespace Girder.Engine;

/// <summary>
/// Parts that have stopped moving against one another, such as a car strapped onto a transporter, drawn as one mesh.
/// Every view costs a renderer a call of its own, however few its triangles, so a vehicle of twenty parts costs twenty.
/// </summary>
public static class Welding
{
    /// <summary>
    /// Shows the switched-on plain views on and below <paramref name="root"/> as one mesh for each way of casting
    /// shadows, placed as they stand now, and switches the parts' own views off. Views with a material of their own or
    /// levels of detail are left as they are, as is anything switched off, which stays out of the weld if it comes on.
    /// </summary>
    public static void Weld(this SceneObject root)
    {
        var parts = root.Tree(includeInactive: false)
            .SelectMany(part => part.Components.OfType<MeshView>())
            .Where(view => view.Enabled && view.Material == null && view.Range == DetailRange.Always)
            .ToList();
        if (parts.Count < 2 || !Matrix4x4.Invert(root.ToWorld, out var toRoot))
            return;
        foreach (var group in parts.GroupBy(view => (view.CastsShadow, view.Owner.Layer)))
        {
            var mesh = Mesh.Of(builder =>
            {
                foreach (var view in group)
                    using (builder.At(view.Owner.ToWorld * toRoot))
                        builder.Add(view.Mesh);
            });
            var welded = root.AddChild("Welded");
            welded.Layer = group.Key.Layer;
            welded.Add(new MeshView { Mesh = mesh, CastsShadow = group.Key.CastsShadow });
            foreach (var view in group)
                view.Enabled = false;
        }
    }
}

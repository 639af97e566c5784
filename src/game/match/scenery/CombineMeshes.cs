namespace LastIsle.Game.Scenery;

/// <summary>Replaces the meshes of an object and its children by one for each material, which saves draws.</summary>
public sealed class CombineMeshes : Component
{
    protected override void OnStart()
    {
        Matrix4x4.Invert(Transform.Matrix, out var toLocal);
        var parts = Object.GetAllInChildren<MeshRenderer>().FindAll(part => part.Mesh != null);
        foreach (var alike in parts.GroupBy(part => part.Material))
        {
            var mesh = Mesh.Combine([.. alike.Select(part => (part.Mesh!, part.Transform.Matrix * toLocal))]);
            Object.AddChild("Combined mesh").Add(new MeshRenderer { Mesh = mesh, Material = alike.Key });
        }
        foreach (var part in parts)
            part.Enabled = false;
    }
}

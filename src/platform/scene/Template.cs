namespace Zorbit.Platform;

/// <summary>A named function that builds a fresh object tree.</summary>
public sealed class Template(string name, Func<SceneObject> build) : IBlueprint
{
    private Vector3? localScale;

    public string Name { get; } = name;

    public Vector3 LocalScale => localScale ?? Build().LocalScale;

    /// <summary>Builds a dormant tree, to be placed in a layout.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Template = this;
        if (root.Name == "")
            root.Name = Name;
        localScale ??= root.LocalScale;
        return root;
    }

    public SceneObject Instantiate() => Build().EnterScene();

    public override string ToString() => Name;
}

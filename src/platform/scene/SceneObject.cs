namespace Zorbit.Platform;

/// <summary>A node of the scene tree, built dormant; it comes to life when it, or a tree it is in, enters the scene.</summary>
public sealed partial class SceneObject(string name = "") : IBlueprint
{
    private readonly List<SceneObject> children = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for whether it has any effect.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, and switched on along with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root object to keep it, its routines and its tweens when another scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Multiplies the alpha of everything drawn on and under this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>While set, touch items on and under this object still block the pointer but react to nothing.</summary>
    public bool IgnoresTaps { get; set; }

    /// <summary>While set, touch items on and under this object neither take nor block the pointer, as on a popup on its way out.</summary>
    public bool LetsTapsThrough { get; set; }

    /// <summary>A number by which code may group objects; it has no bearing on drawing or taps.</summary>
    public int Layer { get; set; }

    /// <summary>The template that built this object, when it is the root of one.</summary>
    public Template? Template { get; internal set; }

    public SceneObject Root => Parent?.Root ?? this;

    private bool IsInScene { get; set; }

    /// <summary>Creates an empty object at the root of the running scene.</summary>
    public static SceneObject Create(string name) => new SceneObject(name).EnterScene();

    /// <summary>Builds an object that remembers how it was built, so that it can be copied and pooled.</summary>
    public static SceneObject Sample(Func<SceneObject> build) => new Template("sample", build).Build();

    /// <summary>Puts a dormant tree at the root of the running scene and runs its created and enabled hooks.</summary>
    public SceneObject EnterScene()
    {
        Scenes.AddRoot(this);
        Awaken([this]);
        return this;
    }

    /// <summary>Builds a live copy of a sample at the scene root, with the sample's placement and switch.</summary>
    public SceneObject Instantiate()
    {
        var copy = (Template ?? throw new InvalidOperationException($"\"{Name}\" was not built as a sample.")).Build();
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (LocalPosition, LocalRotation, LocalScale);
        copy.IsActive = IsActive;
        return copy.EnterScene();
    }

    /// <summary>Adopts children, keeping their local placement. Among equal depths, later ones are drawn on top.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            child.Attach(this);
        return this;
    }

    /// <summary>Moves under another parent, or to the scene root for null, without moving in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Attach(parent);
        (Position, Rotation) = (position, rotation);
        LocalScale = parent is null ? scale : ScaleWithin(parent, scale);
    }

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;
        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Ends the object and all under it at once. It keeps its identity, and says that it is dead.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.Destroy();
        Detach();
    }

    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>This object and all under it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Every created hook of the trees runs before the first enabled hook.</summary>
    internal static void Awaken(IReadOnlyList<SceneObject> trees)
    {
        var objects = trees.SelectMany(tree => tree.Tree()).ToList();
        foreach (var sceneObject in objects)
        {
            sceneObject.IsInScene = true;
            sceneObject.IsActiveInScene = sceneObject.ShouldBeActive;
        }
        var newComponents = objects.SelectMany(sceneObject => sceneObject.components).ToList();
        foreach (var component in newComponents)
            component.Create();
        foreach (var component in newComponents)
            component.RefreshRunning();
    }

    private bool ShouldBeActive => IsInScene && IsActive && !IsDestroyed && Parent?.IsActiveInScene != false;

    private void Attach(SceneObject? parent)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"\"{this}\" cannot be put under itself.");
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && IsInScene)
            Scenes.AddRoot(this);
        InvalidatePlacement();
        if (!IsInScene && parent is { IsInScene: true })
            Awaken([this]);
        else
            RefreshActivity();
    }

    private void Detach()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (IsInScene)
            Scenes.RemoveRoot(this);
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        MarkActivity();
        RunActivityHooks();
    }

    private void MarkActivity()
    {
        IsActiveInScene = ShouldBeActive;
        foreach (var child in children)
            child.MarkActivity();
    }

    private void RunActivityHooks()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RunActivityHooks();
            // A hook may take its own object away, and the next child then stands at this index.
            if (i >= children.Count || children[i] != child)
                i--;
        }
    }
}

namespace Zorbit.Platform;

/// <summary>Something that live copies are made from: a <see cref="Template"/>, or a sample standing in the scene.</summary>
public interface IBlueprint
{
    /// <summary>The scale that a fresh copy has.</summary>
    Vector3 LocalScale { get; }

    /// <summary>Makes a copy at the scene root; its created and enabled hooks have run when this returns.</summary>
    SceneObject Instantiate();
}

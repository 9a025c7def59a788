namespace Zorbit.Platform.Assets;

/// <summary>An asset that the engine holds as data and neither draws nor plays; once destroyed, it says so.</summary>
public abstract class AssetData(string name)
{
    public string Name { get; } = name;

    public bool IsDestroyed { get; private set; }

    public void Destroy() => IsDestroyed = true;
}

namespace Orvel.Utils.Core;

/// <summary>Lets the registry clear a service's slot without knowing its type.</summary>
internal interface IServiceWrapper
{
    void Unset();
}

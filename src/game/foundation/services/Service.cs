namespace Orvel.Utils.Core;

/// <summary>The registry through which the parts of the game find one another: at most one instance per type.</summary>
public static class Service
{
    private static readonly HashSet<IServiceWrapper> wrappersOfAllThreads = [];

    [ThreadStatic]
    private static List<IServiceWrapper>? serviceWrapperList;

    /// <summary>Registers an instance under the type named in the call, which need not be its own class.</summary>
    public static void Set<T>(T instance) where T : class
    {
        if (IsSet<T>())
            throw new InvalidOperationException("An instance of this service class has already been set!");

        ServiceWrapper<T>.instance = instance;
        (serviceWrapperList ??= []).Add(ServiceWrapper<T>.Shared);
        wrappersOfAllThreads.Add(ServiceWrapper<T>.Shared);
    }

    /// <summary>The instance of a service that the caller knows to be set; null if it is not.</summary>
    public static T Get<T>() where T : class => ServiceWrapper<T>.instance!;

    /// <summary>The instance of a service that may well be missing.</summary>
    public static T? Find<T>() where T : class => ServiceWrapper<T>.instance;

    public static bool IsSet<T>() where T : class => ServiceWrapper<T>.instance != null;

    public static void Unset<T>() where T : class => ServiceWrapper<T>.instance = null;

    /// <summary>Unsets what the calling thread has set, newest first.</summary>
    public static void ResetAll()
    {
        if (serviceWrapperList == null)
            return;

        for (int i = serviceWrapperList.Count - 1; i >= 0; i--)
            serviceWrapperList[i].Unset();
        serviceWrapperList = null;
    }

    /// <summary>Empties the registry as at the start of the process, whichever threads filled it.</summary>
    public static void Reset()
    {
        foreach (IServiceWrapper wrapper in wrappersOfAllThreads)
            wrapper.Unset();
        serviceWrapperList = null;
    }
}

/*
 * Maps requested types to implementations or ready instances and hands out the shared objects. Get
 * returns a stored instance if there is one; otherwise it constructs the bound implementation,
 * stores it and calls Fill, which calls Get for each dependency in turn. A Bind must come before
 * the first Get of its key, because a stored instance is found first.
 */
using System.Reflection;

namespace Zorbit.Platform;

/// <summary>Holds one shared instance for each bound type, made and filled the first time it is asked for.</summary>
public sealed class Injector
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<Type, Type> implementations = [];
    private readonly Dictionary<Type, object> instances = [];

    public void Bind<T>() where T : class => Bind<T, T>();

    /// <summary>
    /// Instances are stored by key, so two keys bound to one implementation get an object each.
    /// </summary>
    public void Bind<TKey, TImplementation>() where TImplementation : class, TKey =>
        implementations[typeof(TKey)] = typeof(TImplementation);

    public void BindInstance<T>(T instance) where T : class => instances[typeof(T)] = instance;

    public T Get<T>() where T : class => (T)Get(typeof(T));

    internal static object Construct(Type type) =>
        Activator.CreateInstance(type, Members | BindingFlags.DoNotWrapExceptions, null, null, null)!;

    internal void Fill(object target, Type? payloadType = null, object? payload = null)
    {
        foreach (var property in Marked<PropertyInfo, InjectAttribute>(target.GetType().GetProperties(Members)))
        {
            // An exact type match takes the payload even when that type is bound; a base type or
            // interface takes it only when unbound. With no payload type both tests are false, and
            // the property goes to Get.
            bool takesPayload = property.PropertyType == payloadType
                || (!IsBound(property.PropertyType) && property.PropertyType.IsAssignableFrom(payloadType));
            property.SetValue(target, takesPayload ? payload : Get(property.PropertyType));
        }
        foreach (var method in Marked<MethodInfo, PostConstructAttribute>(target.GetType().GetMethods(Members)))
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>In the order they are declared, which reflection alone does not promise.</summary>
    private static IEnumerable<TMember> Marked<TMember, TAttribute>(TMember[] members) where TMember : MemberInfo =>
        members.Where(member => Attribute.IsDefined(member, typeof(TAttribute))).OrderBy(member => member.MetadataToken);

    private bool IsBound(Type key) => instances.ContainsKey(key) || implementations.ContainsKey(key);

    private object Get(Type key)
    {
        if (instances.TryGetValue(key, out object? instance))
            return instance;
        if (!implementations.TryGetValue(key, out var implementation))
            throw new InvalidOperationException($"Nothing is bound to {key.Name}.");
        // Stored before it is filled, so that two types which inject each other find the instance
        // instead of constructing without end.
        instances[key] = instance = Construct(implementation);
        Fill(instance);
        return instance;
    }
}

/*
 * Collects, for each class in the given assemblies, the attributes whose exact type is among the
 * supported ones; classes without any are left out, so no list in the result is empty.
 */
using System.Reflection;

namespace Ostrel.Attributes;

/// <summary>Finds the classes that carry the framework's attributes.</summary>
public static class AttributesProcessor
{
    public static IReadOnlyList<Type> SupportedAttributes { get; } =
        [typeof(OstrelEntitySystem), typeof(OstrelEntityTemplate), typeof(OstrelComponentPool), typeof(OstrelComponentCreate)];

    public static Dictionary<Type, List<Attribute>> Process(
        IReadOnlyList<Type> supportedAttributes, IEnumerable<Assembly> assembliesToScan)
    {
        Dictionary<Type, List<Attribute>> attributesByClass = [];
        foreach (Type type in assembliesToScan.SelectMany(assembly => assembly.GetTypes()))
        {
            // Looking without inheritance means that a subclass of a marked system must carry the
            // attribute itself.
            List<Attribute> attributes =
                [.. Attribute.GetCustomAttributes(type, inherit: false).Where(a => supportedAttributes.Contains(a.GetType()))];
            if (attributes.Count > 0)
                attributesByClass[type] = attributes;
        }

        return attributesByClass;
    }
}

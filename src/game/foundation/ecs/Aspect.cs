/*
 * Holds three bit masks and tests them against an entity's TypeBits. The static methods start a
 * new aspect; the Get methods add classes to the one they are called on and return it, so calls
 * can be chained. MaskOf turns classes into bits through ComponentTypeManager, and Describe turns
 * bits back into class names for ToString.
 */
using System.Text;

namespace Ostrel;

/// <summary>The filter by which a system chooses its entities: components that they must, may and must not have.</summary>
public class Aspect
{
    public int ContainsTypesMap { get; protected set; }

    public int ExcludeTypesMap { get; protected set; }

    public int OneTypesMap { get; protected set; }

    /// <summary>An aspect that is interested in no entity.</summary>
    public static Aspect Empty() => new();

    public static Aspect All(params Type[] types) => new Aspect().GetAll(types);

    public static Aspect One(params Type[] types) => new Aspect().GetOne(types);

    /// <summary>Turns away only the entities that have every one of the classes.</summary>
    public static Aspect Exclude(params Type[] types) => new Aspect().GetExclude(types);

    public Aspect GetAll(params Type[] types)
    {
        ContainsTypesMap |= MaskOf(types);
        return this;
    }

    public Aspect GetOne(params Type[] types)
    {
        OneTypesMap |= MaskOf(types);
        return this;
    }

    public Aspect GetExclude(params Type[] types)
    {
        ExcludeTypesMap |= MaskOf(types);
        return this;
    }

    public virtual bool Interests(Entity entity)
    {
        // With no mask set, the tests below would let every entity through, so an empty aspect is
        // turned away first.
        if ((ContainsTypesMap | ExcludeTypesMap | OneTypesMap) == 0)
            return false;

        int bits = entity.TypeBits;
        bool hasOne = OneTypesMap == 0 || (bits & OneTypesMap) != 0;
        bool hasAll = (bits & ContainsTypesMap) == ContainsTypesMap;
        // With an exclude mask of 6, an entity with bits 3 stays, since 3 & 6 is 2, while one with
        // bits 7 is turned away.
        bool isExcluded = ExcludeTypesMap != 0 && (bits & ExcludeTypesMap) == ExcludeTypesMap;
        return hasOne && hasAll && !isExcluded;
    }

    public override string ToString()
    {
        StringBuilder text = new StringBuilder().AppendLine("Aspect :");
        Describe(text, " Requires the components : ", ContainsTypesMap);
        Describe(text, " Has none of the components : ", ExcludeTypesMap);
        Describe(text, " Has atleast one of the components : ", OneTypesMap);
        return text.ToString();
    }

    /// <summary>
    /// A class seen here for the first time gets its type and bit now, which counts towards the
    /// limit of 32.
    /// </summary>
    private static int MaskOf(Type[] types) =>
        types.Aggregate(0, (mask, type) => mask | ComponentTypeManager.GetTypeFor(type).Bit);

    private static void Describe(StringBuilder text, string header, int mask)
    {
        if (mask == 0)
            return;

        text.AppendLine(header);
        foreach (Type type in ComponentTypeManager.GetTypesFromBits(mask))
            text.Append(", ").AppendLine(type.Name);
    }
}

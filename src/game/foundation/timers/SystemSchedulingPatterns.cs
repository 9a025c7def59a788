namespace Orvel.Utils.Scheduling;

/// <summary>Masks over 16 consecutive frames, for spreading the work of systems across them.</summary>
public static class SystemSchedulingPatterns
{
    public const ushort ALL = 0xFFFF;
    public const ushort BATTLE = ALL;
    public const ushort TARGETING = ALL;
    public const ushort UNIT_RENDER = ALL;
    public const ushort GENERATOR_RENDER = ALL;
    public const ushort SUPPORT_RENDER = ALL;
    public const ushort TRANSPORT_RENDER = ALL;

    public const ushort ALTERNATIVE_1_0 = 0x5555;
    public const ushort TRACKING = ALTERNATIVE_1_0;
    public const ushort AREA_TRIGGER = ALTERNATIVE_1_0;
    public const ushort ENTITY_RENDER = ALTERNATIVE_1_0;

    public const ushort ALTERNATIVE_1_1 = 0xAAAA;
    public const ushort ATTACK = ALTERNATIVE_1_1;
    public const ushort MOVEMENT = ALTERNATIVE_1_1;

    public const ushort ALTERNATIVE_3_0 = 0x1111;
    public const ushort HEALER_TARGETING = ALTERNATIVE_3_0;
    public const ushort TRACKING_RENDER = ALTERNATIVE_3_0;
    public const ushort HEALTH_RENDER = ALTERNATIVE_3_0;
}

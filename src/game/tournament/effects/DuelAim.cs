/// <summary>Turns the effects of a duel, which are all drawn pointing up.</summary>
public static class DuelAim
{
    /// <summary>The rotation in degrees that points an effect this way.</summary>
    public static float Along(Vector3 direction) => Maths.Heading(direction.XY()) - Maths.Heading(Vector2.UnitY);
}

/// <summary>The colour of a button or ribbon. Green confirms, gold costs, grey is disabled.</summary>
public enum Tone
{
    Green,
    Gold,
    Blue,
    Red,
    Purple,
    Grey,
}

/// <summary>One creature's entry in a <see cref="ZorbrollData"/>.</summary>
public sealed class ZorbitRollData
{
    public int id;
    public int evolveId;
    public int preEvolveId;
    public int candyRequired;
    public string skillDesc = "";
    public string skillScript = "";
}

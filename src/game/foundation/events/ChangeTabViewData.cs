/// <summary>A request to change the home tab, which any subscriber may refuse.</summary>
public sealed class ChangeTabViewData
{
    public bool allowToChange = true;
}

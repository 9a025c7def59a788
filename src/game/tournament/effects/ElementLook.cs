/// <summary>What an element's shots shed: a kind of mote and its colours, of which the first is the main one.</summary>
public sealed record ElementLook(EleType Element, string Mote, params Color[] Colors)
{
    public static readonly ElementLook[] All =
    [
        new(EleType.Normal, "fx_star", Theme.Cream, Color.White, Theme.Gold),
        new(EleType.Fire, "fx_flame", Theme.Orange, Theme.Gold, Theme.Red),
        new(EleType.Water, "fx_drop", Theme.Blue, Color.Parse("#b8ecff"), Color.White),
        new(EleType.Electric, "fx_zigzag", Theme.Gold, Color.Parse("#fff7a8"), Color.White),
        new(EleType.Grass, "fx_leaf", Theme.Green, Color.Parse("#b9f07a"), Color.Parse("#3f9e48")),
        new(EleType.Flying, "fx_feather", Color.Parse("#bfeaf7"), Color.White, Theme.Teal),
        new(EleType.Light, "fx_spark", Color.Parse("#fff0b3"), Color.White, Theme.Gold),
        new(EleType.Ground, "fx_rock", Color.Parse("#d9a566"), Color.Parse("#b07d4a"), Color.Parse("#f0d3a0")),
        new(EleType.Dark, "fx_curl", Color.Parse("#b98cff"), Theme.Purple, Color.Parse("#4a2f7a")),
    ];
}

/*
 * Turns one skill figure into an icon, a caption with the value, and a flashing marker for what
 * the next level would change. Init works out the change text first, since an empty text means
 * "nothing to announce" and also switches the marker off. It then chooses icon and caption by
 * SkillElementType: plain kinds go through the local Line, the special kind through a format that
 * the caller supplies. Nothing is remembered between calls except what the views hold.
 */
using System.Globalization;

/// <summary>One figure of a creature's skill, with what the next level would change.</summary>
public sealed class SkillElementManager : SceneComponent
{
    /// <summary>The tables' way to say "without limit". A special figure above it has no number at all.</summary>
    private const float Unlimited = 10000;

    /// <summary>
    /// The status whose strength is captioned in "m" instead of "%".
    /// </summary>
    private const int PushBackStatus = 3;
    private const string Large = "<size=120%>";

    public required SpriteView elementIcon;
    public required TextView elementText;
    public required SpriteView flashingEffect;

    public void Init(
        SkillElementType type, float curValue, bool lvUpAvailable, float nextValue, string specialFormat = "", int cctype = -1)
    {
        Object.SetActive(true);
        string change = lvUpAvailable ? Change(curValue, nextValue) : "";
        flashingEffect.SetActive(change != "");
        flashingEffect.SpriteName = SkillLine.IsLoss(type, curValue, nextValue) ? "icon_downgrade" : "icon_upgrade";

        // The size tag stays open, so the change is drawn as large as the value. The unit is
        // repeated after the change only if there is one: "5s" alone, but "5s +1s" with a change.
        string Line(string name, object value, string unit = "") =>
            $"{name}\n{Large}{value}{unit} {change}{(change == "" ? "" : unit)}";
        // Looked up on demand, so kinds other than CC and CCDuration may leave cctype at -1.
        string Status() => GameTools.ccTypeIndexToName[cctype];
        (elementIcon.SpriteName, elementText.Text) = type switch
        {
            SkillElementType.TotalDamage => ("sEle_dam", Line("Damage", curValue == Unlimited ? "Infinity" : curValue)),
            SkillElementType.DPS => ("sEle_dps", Line("DPS", SkillLine.Shown(curValue))),
            SkillElementType.Radius => ("sEle_radius", Line("Radius", curValue)),
            SkillElementType.CastTime => ("sEle_clock", Line("Casting Delay", curValue, "s")),
            SkillElementType.Duration => ("sEle_clock", Line("Duration", curValue, "s")),
            SkillElementType.CC => ("sEle_cc", Line(Status(), curValue, cctype == PushBackStatus ? "m" : "%")),
            SkillElementType.CCDuration => ("sEle_ccDur", Line($"{Status()} Duration", curValue, "s")),
            SkillElementType.Special => ("sEle_special", Special(specialFormat, curValue, change)),
            SkillElementType.Cooldown => ("sEle_cooldown", Line("Cooldown", curValue, "s")),
            SkillElementType.ArenaHP => ("sEle_heart", Line("Mining HP", curValue)),
            SkillElementType.ArenaAtk => ("sEle_atk", Line("Mining Atk", curValue)),
            SkillElementType.ArenaDef => ("sEle_shield", Line("Arena Def Pw.", curValue)),
            _ => (elementIcon.SpriteName, elementText.Text),
        };
    }

    private static string Change(float current, float next)
    {
        // Between the figures as shown, so that a change too small to show is not announced as "-0".
        float change = SkillLine.ShownChange(current, next);
        // The sign is written by hand before the absolute value, and losses share the green of
        // gains; the marker's icon tells them apart.
        return change == 0 ? "" : $"<color=#00FF17>{(change < 0 ? "-" : "+")}{MathF.Abs(change)}";
    }

    private static string Special(string format, float value, string change)
    {
        // Below 10000 the number is shown, at exactly 10000 "All", and above it nothing but the
        // change.
        string figure = value switch { < Unlimited => $"{Large}{value}", Unlimited => $"{Large}All", _ => "" };
        // The format places the line break with {0} and the figure together with its change with
        // {1}.
        return string.Format(CultureInfo.InvariantCulture, format, "\n", figure + change);
    }
}

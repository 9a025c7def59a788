using static Ui;

/// <summary>The heart counter, made to stand beside the gem bar.</summary>
public static class HeartBarLayout
{
    public static HeartBar Build()
    {
        var number = Heading(size: 0.42f);
        var plus = GemBarLayout.Plus("add hearts");
        var bar = GemBarLayout.Counter("icon_heart", number, plus).Named("heart bar").Add(new HeartBar { heartText = number });
        plus.OnClick(bar.OnAddHeartClicked);
        return bar;
    }
}

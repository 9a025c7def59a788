/*
 * Builds the popup that sells candies: the creature's info header, one large buy button and a note
 * on the rising price. The header's icon is where the increment effect is laid, and the creature
 * on the button is where a bought candy starts its flight. Sprite, description and price are left
 * empty here and are filled by BuyMonsterPopupManager.Init.
 */
using static Ui;

/// <summary>The creature's header over one big button, from which each bought candy jumps up to it.</summary>
public static class BuyMonsterPopupLayout
{
    public static SceneObject Build()
    {
        // Built first, because the increment effect is laid around its icon.
        var header = MonsterInfoIconSectionLayout.Build();
        // Has no sprite until Init names one. The same view serves as the button's picture and as
        // the flight's starting point, so moving it moves both.
        var creature = Icon(null, 1.5f);
        var popup = new BuyMonsterPopupManager
        {
            monsterInfo = header,
            incrementEffect = MonsterIncrementLayout.Around(header.icon),
            monsterIconOnBtn = creature,
            startFlyingTransform = creature,
            buyDescText = Heading("", 0.42f).Within(4),
            priceText = Label("", 0.5f).Within(2.6f),
        };
        var offer = Row(
            0.25f,
            Group(creature, Icon("icon_candy", 0.65f).Tilted(20).At(0.5f, -0.48f)).Sized(1.5f, 1.5f),
            Column(0.08f, popup.buyDescText, Image("pill", 3, 0.76f).Colored(Theme.Cream).With(popup.priceText)));
        var panel = TitledPanel(
            Ribbon("BUY CANDY", tone: Tone.Gold),
            header,
            Button(offer, Tone.Gold, 6.6f, 2.2f).OnClick(popup.OnClickBuy).OncePerRun(),
            Paragraph("Each candy costs more than the last,\nuntil new creatures arrive.", 6.6f, 0.9f, Theme.SmallText)
                .Colored(Theme.FaintInk));
        return Popup(popup, panel.With(popup.incrementEffect), popup.OnClickClosePopup);
    }
}

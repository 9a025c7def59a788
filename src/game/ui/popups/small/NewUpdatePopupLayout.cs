using static Ui;

/// <summary>The event's island, and a line that says where to find it.</summary>
public static class NewUpdatePopupLayout
{
    public static SceneObject Build()
    {
        var popup = new NewUpdatePopupManager();
        return Popup(popup, TitledPanel(
            Ribbon("FESTIVAL!"),
            Group(Sunburst(5, Theme.Gold), Icon("island_event", 3.6f).Object.Bobbing()).Sized(5, 3.9f),
            Paragraph("The year-end event is here, and you are invited! Look for its island on the home screen.", 6.6f, 1.9f),
            Button("GREAT!", width: 3.8f).OnClick(popup.ClosePopup)));
    }
}

public static partial class Ui
{
    /// <summary>While a popup is still above the screen, its shade must already dim all of it and take a second click.</summary>
    private const float ShadeReachInScreens = 4;

    /// <summary>A panel over a shade. Its close button, a tap beside it and the back key close it, unless told to do otherwise.</summary>
    public static SceneObject Popup(PopupBase manager, SceneObject panel, Action? onLeave = null)
    {
        onLeave ??= manager.ClosePopup;
        panel.AddCloseButton().OnClick(onLeave);
        manager.WayOut = onLeave;
        return ModalPopup(manager, panel, onLeave);
    }

    /// <summary>
    /// A panel over a shade, with no close button. The shade only blocks, unless it is given something to do; the back key does
    /// nothing, unless the popup is given a way out.
    /// </summary>
    public static SceneObject ModalPopup(PopupBase manager, SceneObject? panel, Action? onShadeTapped = null)
    {
        var shade = Shade();
        shade.Bounds = Rect.Around(Vector2.Zero, Viewport.Size * ShadeReachInScreens);
        shade.Object.Get<SpriteView>().Size = shade.Bounds.Size;
        if (onShadeTapped is not null)
            shade.OnClick(onShadeTapped);
        (manager.transparentBg, manager.contentObject) = (shade, panel);
        return (panel is null ? Group(shade) : Group(shade, panel)).Having(manager);
    }
}

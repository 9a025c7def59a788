/// <summary>What the message dialog says, and what its buttons do.</summary>
public sealed class DialogFragmentPopupData(
    int layerZPriority,
    string titleText,
    string contentText,
    string confirmText,
    DialogFragmentPopupData.CallbackMethod? confirmMethod,
    DialogFragmentPopupData.CallbackMethod? closeMethod,
    string? cancelText,
    CharacterFaceMood charMood) : PopupBaseData(layerZPriority)
{
    public readonly string titleText = titleText;
    public readonly string contentText = contentText;
    public readonly string confirmText = confirmText;
    public readonly CallbackMethod? confirmMethod = confirmMethod;

    /// <summary>Called when the dialog is left in any way but the confirm button.</summary>
    public readonly CallbackMethod? closeMethod = closeMethod;

    /// <summary>Null for a dialog with the confirm button alone.</summary>
    public readonly string? cancelText = cancelText;

    public readonly CharacterFaceMood charMood = charMood;

    public delegate void CallbackMethod();
}

/// <summary>Tells about the egg on the lower bar's button, for a player who is on another page.</summary>
public sealed class BreedButtonInfo : SceneComponent
{
    public required TextView timeRemainText;
    public required SceneObject timeRemainPlate;
    public required SceneObject HatchFinishedNotification;

    public void TurnOnNotification(bool isOn) => HatchFinishedNotification.SetActive(isOn);

    public void TurnOnTimeRemain(bool isOn) => timeRemainPlate.SetActive(isOn);

    public void UpdateTimeRemain(TimeSpan time) => timeRemainText.Text = $"{(int)time.TotalHours:D2}:{time.Minutes:D2}";
}

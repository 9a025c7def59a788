/// <summary>The small creature that jumps from a reward onto the candy panel.</summary>
public sealed class FlyingMonsterManager : SceneComponent
{
    public required SpriteView monster;
    public required TextView numberText;
    public Sequence? flySequence;

    public void Init(int zbtId) => monster.SpriteName = $"creatures/{zbtId}";

    public void TurnOnNumber(int quantity)
    {
        numberText.SetActive(true);
        numberText.Text = $"x{quantity}";
    }

    public void TurnOffNumber() => numberText.SetActive(false);

    /// <summary>Ends the flight without its landing.</summary>
    public void Destroy()
    {
        flySequence?.Kill();
        Object.Recycle();
    }
}

/// <summary>One block in the row of symbols.</summary>
public sealed class TournamentHpBlocks : SceneComponent
{
    public required SpriteView gestureBox;
    public required SpriteView gestureShape;

    public InputGestureType gestureType { get; private set; }

    /// <summary>
    /// The enum's number is the index into gestureNames, so the two must keep the same order.
    /// </summary>
    public void SetGesture(InputGestureType gestureType)
    {
        this.gestureType = gestureType;
        gestureShape.SpriteName = GameTools.gestureNames[(int)gestureType];
    }

    /// <summary>
    /// Fades the symbol alone and leaves its box as it is. The colour is replaced by white, so a
    /// tint would be lost.
    /// </summary>
    public void SetTransparency(float trans) => gestureShape.Color = Color.White.WithAlpha(trans);

    public void SetGestureBoxRight() => gestureBox.SpriteName = "ges_bg_right";

    public void SetGestureBoxWrong() => gestureBox.SpriteName = "ges_bg_wrong";

    /// <summary>
    /// Brings back the sprite that the block was built with.
    /// </summary>
    public void SetGestureBoxUndrawn() => gestureBox.SpriteName = "ges_bg_undraw";
}

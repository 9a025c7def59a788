/// <summary>A banner that names the phase of a duel, in that phase's colour and between its emblems.</summary>
public sealed class TournamentPhasePanel : SceneComponent
{
    public required TextView phaseText;
    public required SpriteView background;
    public required SceneObject attackDeco;
    public required SceneObject defDeco;
    public required Color attackPhaseColor;
    public required Color defPhaseColor;
    public required Color startPhaseColor;

    public void SetStartPhase() => Show("DRAW TO START", startPhaseColor, decoration: null);

    public void SetAttackPhase() => Show("ATTACK PHASE", attackPhaseColor, attackDeco);

    public void SetDeffencePhase() => Show("DEFFENCE PHASE", defPhaseColor, defDeco);

    /// <summary>Keeps the colour and the emblems of the phase before it.</summary>
    public void SetCritPhase() => phaseText.Text = "CRITICAL PHASE";

    private void Show(string text, Color color, SceneObject? decoration)
    {
        (phaseText.Text, background.Color) = (text, color);
        attackDeco.SetActive(decoration == attackDeco);
        defDeco.SetActive(decoration == defDeco);
    }
}

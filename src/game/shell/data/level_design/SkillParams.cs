/// <summary>What a timed routine is made from: a creature's skill, a boss's behaviour, a battle item or a status.</summary>
public sealed class SkillParams
{
    /// <summary>The routine's least duration, in seconds.</summary>
    public float duration;

    /// <summary>The class name of the routine; empty where a creature has none.</summary>
    public string skillScriptName = "";
    public List<Template> effects = [];
    public List<float> values = [];

    /// <summary>The seconds after its start at which the routine takes its fixed steps.</summary>
    public List<float> timerEvent = [];

    /// <summary>A passive skill starts by itself and runs for the whole battle.</summary>
    public bool isPassive = true;
    public Color keyColor = Color.White;

    public SkillParams()
    {
    }

    public SkillParams(float duration, List<float>? values = null, List<Template>? effects = null)
    {
        this.duration = duration;
        this.values = values ?? [];
        this.effects = effects ?? [];
    }
}

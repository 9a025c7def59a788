/// <summary>What every button that mutes the game does and shows.</summary>
public static class SoundSwitch
{
    public static void Toggle(SpriteView button)
    {
        Audio.ToggleMute();
        GameTools.SetMute(Audio.IsMuted);
        Show(button);
    }

    public static void Show(SpriteView button) => button.SpriteName = Audio.IsMuted ? "btn_sound_off" : "btn_sound_on";
}

namespace Girder.Game;

/// <summary>Types a cutscene's caption: the first of its texts.</summary>
public sealed class SingleCharacotr_cutScenes : Component
{
    public required string[] text;
    public required Label textComponent;
    public required float timeLapse;
    public required SoundSource source;

    protected override void OnStart()
    {
        source.Play();
        textComponent.Text = "";
        Run(Typewriter.Type(textComponent, text[0], timeLapse));
    }
}

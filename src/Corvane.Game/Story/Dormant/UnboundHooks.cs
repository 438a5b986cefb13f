using Corvane.Platform.Audio;

namespace Corvane.Game.Story;

// Operations of the story's screens that no control or animation of today's layouts is bound to.

public sealed partial class UnitTalkWindow
{
    public static void GoBattle() => Scene.Load(SceneName.Battle);
}

// The cues of an opening in which a monster is cut down. A layout that stages it sets the fields.
public sealed partial class OpningControoler
{
    private const int BlowClip = 0, SlashClip = 1;

    public AudioClip?[] audioClip = new AudioClip?[2];
    public Node? enemySprite, slashEff;
    public SpriteNode? enemyAnime;
    public bool NoClickFlg, DeadEnemyFlg;
    public int tmpTextNum;

    private readonly SoundSource audio = SoundController.NewEffectSource();

    /// <summary>Empties the text, ready for words in this font size.</summary>
    public void ShowText(int num)
    {
        tmpTextNum = num;
        foreach (var line in lines)
        {
            (line.Text, line.FontSize) = ("", num);
        }
    }

    public void Hit()
    {
        enemyAnime?.Play(Poses.Fallen);
        audio.Clip = audioClip[BlowClip];
    }

    public void ShowSlashEff()
    {
        slashEff?.SetActive(true);
        audio.Clip = audioClip[SlashClip];
        audio.Play();
    }

    public void HideSlashEff()
    {
        slashEff?.SetActive(false);
        Time.Scale = 1;
        DeadEnemy();
    }

    public void DeadEnemy() => DeadEnemyFlg = true;

    public void EndEnemyDead()
    {
        enemySprite?.SetActive(false);
        NoClickFlg = false;
    }
}

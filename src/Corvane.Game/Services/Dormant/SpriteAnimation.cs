namespace Corvane.Game.Services;

/// <summary>Loops some frames on a picture of the interface, for as long as a parent shows.</summary>
public sealed class SpriteAnimation : Component
{
    private readonly Image spriteImage;
    private readonly Sprite[] sp;
    private readonly Node parent;
    private readonly Tween tw;

    /// <summary>The next frame.</summary>
    private int coiunt;

    public SpriteAnimation(Image spriteImage, Sprite[] sp, Node parent, float frameSeconds)
    {
        (this.spriteImage, this.sp, this.parent) = (spriteImage, sp, parent);
        tw = new Tween(spriteImage, frameSeconds, _ => { }).Then(AnimationShow);
    }

    public void StartAnimatino()
    {
        coiunt = 0;
        tw.Restart();
    }

    public void AnimationShow()
    {
        spriteImage.Sprite = sp[coiunt];
        coiunt = (coiunt + 1) % sp.Length;
        if (parent.IsActive)
        {
            tw.Restart();
        }
    }
}

/*
 * Follows copies through the pool in setting.Pool: a template is set for a kind, a copy is taken,
 * and PoolAtache sends it back by CallReturn or when its time is up. Each test sets the template
 * before it asks for a copy of that kind.
 */
namespace Corvane.Tests.Services;

public sealed class PoolTests : IDisposable
{
    private readonly Driver game = Driver.Stage(scene => setting.Pool = scene.World.Spawn(new PoolManerger()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void CopiesAreReusedOldestFirstAndMadeOnlyWhenNoneWaits()
    {
        setting.Pool.SetTemplate(PoolKind.Walker, () => new PoolAtache());
        var (first, second) = (setting.Pool.MoveUnit(default), setting.Pool.MoveUnit(default));
        // Returned in the reverse of the order they were made, so getting `second` back first
        // shows that the order of return decides.
        second.Get<PoolAtache>()!.CallReturn();
        first.Get<PoolAtache>()!.CallReturn();
        Assert.False(first.IsActive);

        Assert.Same(second, setting.Pool.MoveUnit(new Vector2(3, 4)));
        Assert.True(second.IsActive);
        Assert.Equal(new Vector2(3, 4), second.WorldPosition);
        Assert.Same(first, setting.Pool.MoveUnit(default));
        // Both earlier copies are out again, so a third has to be made.
        Assert.DoesNotContain(setting.Pool.MoveUnit(default), new[] { first, second });
    }

    [Fact]
    public void ACopyGoesBackAfterItsLifeTimeAndItsClosingTween()
    {
        setting.Pool.SetTemplate(PoolKind.DamageNumber,
            () => new PoolAtache { dellTime = 1.5f }.With(copy => copy.tw = new Tween(copy, 0.2f, _ => { })));
        var number = setting.Pool.InstangeObj1(default);

        // The life of 1.5 s and the tween of 0.2 s end at 1.7 s: the copy is still active at 1.66
        // and gone at 1.74.
        game.Wait(1.66);
        Assert.True(number.IsActive);
        game.Wait(0.08);
        Assert.False(number.IsActive);
    }

    [Fact]
    public void ACopyReturnedEarlyAndTwiceIsQueuedOnceAndLivesItsNextLifeInFull()
    {
        setting.Pool.SetTemplate(PoolKind.HealNumber, () => new PoolAtache { dellTime = 1 });
        var number = setting.Pool.InstangeObj4(default);
        game.Wait(0.5);
        number.Get<PoolAtache>()!.CallReturn();
        number.Get<PoolAtache>()!.CallReturn();

        Assert.Same(number, setting.Pool.InstangeObj4(default));
        // Had the second return queued the copy again, this call would hand out the same object
        // while it is in use.
        Assert.NotSame(number, setting.Pool.InstangeObj4(default));
        // The first life had used 0.5 s; if its timer still ran, it would end 0.5 s into this one,
        // well before 0.9.
        game.Wait(0.9);
        Assert.True(number.IsActive);
    }
}

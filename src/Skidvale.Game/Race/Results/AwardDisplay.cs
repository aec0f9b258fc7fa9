namespace Skidvale.Game.Race;

/// <summary>The stars and coins on a result panel. The stars pop in one after another the first time that it shows.</summary>
public sealed class AwardDisplay : Component
{
    private const float SecondsPerStar = 0.3f;

    public required UiRect[] stars;
    public required Label totalMoney;

    private bool celebrated;

    protected override void OnEnable()
    {
        var result = ResultManager.instance;
        totalMoney.SetNumber(result.moneyEarned);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Owner.Active = i < result.stars;
            stars[i].Scale = celebrated ? Vector2.One : Vector2.Zero;
        }

        if (!celebrated)
            Run(Celebrate(result.stars));

        celebrated = true;
    }

    private IEnumerator<Wait> Celebrate(int count)
    {
        foreach (var star in stars.Take(count))
        {
            yield return Wait.RealSeconds(SecondsPerStar);
            SoundManager.Signal("race/star");
            this.Animate(SecondsPerStar, t => star.Scale = new Vector2(t), Tween.Overshoot, realTime: true);
        }
    }
}

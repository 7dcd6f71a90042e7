namespace Gloop.Game;

/// <summary>A ball that a press kicks towards where the needle points.</summary>
public sealed class FootballHit : Component
{
    /// <summary>By then a ball that has touched neither goal nor keeper is past them.</summary>
    private const float MissSeconds = 1.8f;

    protected override void OnStep()
    {
        if (!Input.Pressed || !GameManager.Instance.Footbalhit)
        {
            return;
        }

        GameManager.Instance.Footbalhit = false;
        Find("Kick").Speaker.Play();
        FootballScene.SwitchTheGoal(true);
        Find("char").Get<StagedTween>().Play();
        var needle = Find(FootballScene.Needle);
        Body.Drop(Node).AddImpulse(new(8 * needle.Position.X, Dice.Roll(9, 13), -30));
        needle.Get<StagedTween>().Pause();
        Find("Footballcontain").Child(0).Get<StagedTween>().Play();
        After(MissSeconds, () => Find<FootballScene>().EndKick(Node, ballStays: 0.5f));
    }
}

namespace Gloop.Game;

/// <summary>Kneads whichever small bowl the hand is in.</summary>
public sealed class HandCol : Component
{
    private string? kneading;

    /// <summary>A hand that is let go leaves no trigger, yet it must stop kneading.</summary>
    public void Rest()
    {
        if (kneading is not null)
        {
            Find("MixSound").Speaker.Pause();
            Find($"{kneading}Ani").Churn(false);
            kneading = null;
        }
    }

    /// <summary>A bowl whose kneading is done switches its collider off, which ends no contact.</summary>
    public void Finished(string colour)
    {
        if (colour == kneading)
        {
            Rest();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (ColourOf(other.Node) is not { } colour)
        {
            return;
        }

        kneading = colour;
        Find("MixSound").Speaker.PlayIfSilent();
        var mixture = Find($"{colour}Ani");
        mixture.Picture.Enabled = true;
        mixture.Churn(true);
        Find($"{colour}I").FadeTo(0, 2);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (ColourOf(other.Node) == kneading)
        {
            Rest();
        }
    }

    private static string? ColourOf(Node bowl) => bowl.Name is ['b', 'o', 'w', 'l', var digit] ? PopColors.Colours[digit - '0'] : null;
}

public sealed partial class DragNew1
{
    partial void ArmHand(bool armed)
    {
        var hand = Node.Get<HandCol>();
        hand.Rest();
        hand.Enabled = armed;
    }
}

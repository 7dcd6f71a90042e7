namespace Gloop.Game;

/// <summary>A consent popup that removes itself once it has been closed, in this run or an earlier one.</summary>
public sealed class GDPR : Component
{
    private const string Key = "GDPR";

    public void ClosePanel()
    {
        Store.Set(Key, 1);
        Adverts.SetConsent(true);
        Finish();
    }

    protected override void OnStart()
    {
        if (Store.Int(Key) == 1)
        {
            Finish();
        }
    }

    private void Finish()
    {
        Adverts.Start();
        Node.Destroy();
    }
}

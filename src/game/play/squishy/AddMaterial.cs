namespace Gloop.Game;

/// <summary>Keeps a model's painted colours in the store, under the model's name.</summary>
public sealed class AddMaterial : Component
{
    private const string KeyStart = "secretUnlocked";

    private MeshView? MESHR;
    private string m_SecretUnlockedKey = KeyStart;

    /// <summary>One for each sub-mesh.</summary>
    public required Material[] Almat { get; init; }

    /// <summary>Whether colours of this model have been stored.</summary>
    public bool isUnlocked { get; private set; }

    public void GetColorValues()
    {
        m_SecretUnlockedKey = KeyStart + Node.Name;
        isUnlocked = Store.Int(m_SecretUnlockedKey) != 0;
        MESHR = Node.Get<MeshView>();
        for (var i = 0; isUnlocked && i < Almat.Length; i++)
        {
            Almat[i].Color = ColorPrefs.Get(Node.Name + i);
        }

        MESHR.Materials = Almat;
    }

    public void StoreColorValues()
    {
        for (var i = 0; MESHR is not null && i < Almat.Length; i++)
        {
            ColorPrefs.Set(Node.Name + i, MESHR.Materials[i].Color);
            UnlockSecret();
        }
    }

    public void UnlockSecret()
    {
        isUnlocked = true;
        Store.Set(m_SecretUnlockedKey, 1);
    }

    protected override void OnStart() => GetColorValues();
}

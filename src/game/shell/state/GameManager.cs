namespace Gloop.Game;

/// <summary>The player's choices, carried from scene to scene for the length of a run. Nothing here is saved.</summary>
public sealed class GameManager
{
    public static GameManager? instance;

    /// <summary>Look index of the play activities in "PlayingAll" (which sprites the activity panel shows).</summary>
    public int PlayingNo;

    public bool check;

    /// <summary>The first stir of the mixing spoon has happened.</summary>
    public bool Anim;

    /// <summary>Colour index of the current slime (sprite tables of the play scenes are indexed by it).</summary>
    public int ColorVal;

    /// <summary>Count of colour bottles poured into the glitter bowl.</summary>
    public int FlavColor;

    /// <summary>Chosen Halloween topping.</summary>
    public int Topval;

    public bool checkhand;

    public bool CheckHaloDots;

    /// <summary>Running count of stamps placed, used for sorting order.</summary>
    public int topint;

    /// <summary>A glitter slime was just finished.</summary>
    public bool CheckGli;

    /// <summary>A Halloween slime was just finished.</summary>
    public bool CheckHalo;

    /// <summary>Tag of the item being dragged; also the name of the object it must be dropped on.</summary>
    public string? Name;

    /// <summary>Number of dots (tag "Bee") cleared by the pointer.</summary>
    public int CountRay;

    /// <summary>Unicorn-horse variant.</summary>
    public bool HorseBool;

    public int GhoraNumber;

    /// <summary>Jar chosen in the hand activity.</summary>
    public int HandActivityNumber;

    /// <summary>The stretch scene runs in hand mode.</summary>
    public bool HandActivityBool;

    /// <summary>The hand-activity scene was entered from a jar button.</summary>
    public bool SceneShuffle;

    /// <summary>Mermaid slime chosen.</summary>
    public bool MermaidSlime;

    /// <summary>Chocolate slime chosen.</summary>
    public bool ChoclateSlime;

    /// <summary>Backdrop index of the mixing scene.</summary>
    public int Background;

    /// <summary>Bottle-mixing variant.</summary>
    public bool Mixbottles;

    /// <summary>Backdrop 0..6 of the jelly coin game.</summary>
    public int CoinVal;

    /// <summary>Chosen super-slime bowl.</summary>
    public int SuperSlimeInt;

    /// <summary>Chosen jelly shape.</summary>
    public int JelloSpriteInt;

    /// <summary>Squishy-toy variant.</summary>
    public bool SquishyToy;

    /// <summary>Chosen make-up item.</summary>
    public int Makeupint;

    /// <summary>Toilet variant.</summary>
    public bool ToiletBool;

    /// <summary>Cosmetic slime chosen.</summary>
    public bool CosmeticSLime;

    /// <summary>The football scene has been entered.</summary>
    public bool Football;

    /// <summary>Chosen ball look.</summary>
    public int Ballint;

    /// <summary>The football scene's second stage.</summary>
    public bool Football1;

    /// <summary>A kick is allowed.</summary>
    public bool Footbalhit;

    public bool goolkeeper;

    /// <summary>A customer is due at the cashier conveyor.</summary>
    public bool CharCash;

    /// <summary>Glitter slime chosen on the hub.</summary>
    public bool GliCheck;

    public bool BottlesCheck;

    /// <summary>Football variant.</summary>
    public bool FootballSlime;

    /// <summary>Unicorn slime chosen.</summary>
    public bool CheckUnicorn;

    /// <summary>Floral variant.</summary>
    public bool FloralSlime;

    /// <summary>The magnet turns toward the pointer.</summary>
    public bool Magnetrotate;

    public float Magnet;

    /// <summary>The slime is held by the racket or magnet.</summary>
    public bool MagnetRect;

    /// <summary>Magnet slime chosen.</summary>
    public bool MagnetMain;

    public bool WheelDeduction;

    /// <summary>Watermelon variant.</summary>
    public bool WaterMelon;

    /// <summary>Pop-slime variant.</summary>
    public bool PopSlime;

    /// <summary>Chosen jelly eyes.</summary>
    public int JelloEye;

    /// <summary>Set when the main menu's play button has run.</summary>
    public bool Addcheck;

    public bool MakeUpCheck;

    /// <summary>Chosen deform-toy texture.</summary>
    public int DefornInt;

    /// <summary>The promotion popups were already offered in this run.</summary>
    public bool PromoCheck;

    /// <summary>Index of the current glitter jar.</summary>
    public int Gliintval;

    public bool BannerCheck;

    /// <summary>Frozen variant.</summary>
    public bool FrozenCheck;

    /// <summary>Colour index of the edible slime; the hub does not clear it.</summary>
    public int Eadblecolor;

    /// <summary>Background-music toggle: 0 music on, 1 music off.</summary>
    public int SoundVal;

    public static GameManager Instance => instance ??= new();
}

namespace Vorl.TableGames.DiceBoards;

/// <summary>A dice board's screen. Each game adds its scenery and acts out its own endings.</summary>
internal abstract class BoardView : Node
{
    private readonly Celebration party = new();

    protected BoardView(DiceBoardGame game, BoardSkin skin)
    {
        (Skin, Sound, Size) = (skin, game.Sound, Canvases.Standard);
        Add(new Picture(skin.Art["scene#backdrop"].Covering).Filling());
        Add(Scenery.Filling());
        Trail = Add(new Trail(skin));
        numero = Add(new Roleta(skin));
        Jogador = Add(new Walker(skin));
        Add(pivotClone);
        Add(Foreground.Filling());
        Bar = Add(new BoardBar(game, skin.Theme));
        gameOver = Add(new GameOver(skin));
        Add(party);
        pnSemCreditos = Add(new SemCreditos(skin));
    }

    public Trail Trail { get; }

    public Walker Jogador { get; }

    public Roleta numero { get; }

    public BoardBar Bar { get; }

    public GameOver gameOver { get; }

    public SemCreditos pnSemCreditos { get; }

    protected BoardSkin Skin { get; }

    protected AudioSource Sound { get; }

    protected Node Scenery { get; } = new();

    protected Node Foreground { get; } = new();

    /// <summary>Holds an ending's figures. Its origin is the middle of the tile where the game ended.</summary>
    protected Node pivotClone { get; } = new();

    public virtual void SetUp()
    {
        StopSequences();
        pivotClone.Clear();
        Trail.Dress();
        Jogador.StandAt(Trail.PlaceOf(0));
    }

    public virtual void Offer(bool canBet, bool isRunning, bool canSpin) => Bar.Offer(canBet, isRunning, canSpin);

    public abstract void ShowTurbo(bool turbo);

    public void Collect(int tile)
    {
        Trail.TakeMarker(tile);
        party.Sparkle(Jogador);
    }

    /// <summary>Starts an ending, and tells the seconds until its prize is paid.</summary>
    public float PlayEnding(Ending ending, int tile)
    {
        pivotClone.Position = Trail.PlaceOf(tile);
        gameOver.KeepClearOf(pivotClone.Position);
        Jogador.Hide();
        return ending switch
        {
            Ending.Death => PlayDeath(tile),
            Ending.OutOfSpins => PlayOutOfSpins(),
            _ => PlayBank(),
        };
    }

    public void Celebrate(bool isJackpot)
    {
        party.Fountain(1.2f, Bar.txtGanho);
        if (isJackpot)
        {
            party.Rain(5);
            party.Confetti(4);
        }
    }

    protected abstract float PlayDeath(int tile);

    protected abstract float PlayOutOfSpins();

    protected abstract float PlayBank();

    protected Picture Piece(string name) => new(Skin.Piece(name));

    /// <summary>Puts a double of the walker on the last tile, to be acted with.</summary>
    protected Picture AddClone(string pose, Node? holder = null)
    {
        var clone = Piece(pose).At(Walker.Stance);
        clone.Pivot = new Vector2(0.5f, 0.94f);
        return (holder ?? pivotClone).Add(clone);
    }
}

/// <summary>How the board and the controller change a tile's look, whatever kind of object shows it.</summary>
public class RSPTileView_ver1 : Component
{
    public int row;
    public int column;
    public TileKind kind;
    public TileColorInfo colorinfo;
    public required Animator m_animator;

    Action? m_landed;

    public virtual void Initialize(TileKind kind, TileColorInfo color, int row, int column) =>
        (this.kind, colorinfo, this.row, this.column) = (kind, color, row, column);

    public virtual void SetOverlay(Sprite? overlaySprite) { }

    public virtual void SetHighlight(bool set) { }

    public virtual void SetSprite(Sprite? baseSprite) { }

    public virtual void SetSpriteFor(Tile tile) { }

    public virtual void SetSortingLayer(string sortingLayerName) { }

    public virtual void TurnOnEffect() { }

    public virtual void ShowPinkBoom() { }

    public virtual void SetCountdownText(int count, TileColorInfo color) { }

    public virtual void SetDestinationPosition() { }

    public virtual void FindNextPortal(
        int currentRow,
        int currentColumn,
        int destRow,
        int destColumn,
        List<RowColumn>? foundDropline
    ) { }

    public virtual void SetCount(int count) { }

    public virtual void Reset() { }

    public virtual void SetStartPosition(float y) { }

    public virtual void HideBaseRenderer() { }

    public virtual void ShowBaseRenderer() { }

    public virtual void HideSprite(float duration) { }

    public virtual void SetSpriteAfter(float delay, Tile targetTile) { }

    /// <summary>Cuts the tile to the board's columns while it comes in from above them.</summary>
    public virtual void EnterFromAbove() { }

    /// <summary>The tile is inside the board: nothing of it is cut.</summary>
    public virtual void Unmask() { }

    public virtual bool IsMasked => false;

    /// <summary>What a slide onto the tile's cell does at its end.</summary>
    public Action Landed => m_landed ??= Unmask;

    public void ShowEffectOnTile(string effectName) =>
        OMPEffectManager_ver1.Instance.ShowEffect(Enum.Parse<EffectType>(effectName), Owner);

    /// <summary>Receives the message that ends a flight.</summary>
    public void Disable() => Owner.SetActive(false);

    /// <summary>Frees a broken tile's object, but not while the board still holds the tile: the board frees that itself.</summary>
    public void FreeOnceOffTheBoard()
    {
        var heldByBoard = BBAGameManager_ver1.Instance.m_tileBoard.GetTileAt(row, column)?.m_linkedGameObject == Owner;
        if (!heldByBoard && !Tweens.IsTweening(Owner))
            Disable();
    }
}

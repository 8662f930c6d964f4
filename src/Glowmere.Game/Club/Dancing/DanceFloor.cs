/*
 * Paints the dance floor from customization pieces and hands out places to dance. ShownPieces
 * decides which pieces count: the previewed one while this floor is being customised, otherwise
 * the owned ones. CreateAndApplyTexture then feeds them to the tiles, or to the light lines when
 * there is no tile renderer. Piece events trigger a repaint, while ChangeColors runs on the beat
 * and only reseeds the tiles and gives the lines another random piece.
 */
using Glowmere.Engine.Physics;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Club.Effects;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;

namespace Glowmere.Game.Club.Dancing;

/// <summary>Where guests dance. Its tiles and light lines wear the owned floor pieces and change on the beat.</summary>
public sealed class DanceFloor : Singleton<DanceFloor>
{
    private const float PreviewCameraSize = 12;
    private const float DimmestTile = 0.5f;

    public required ActiveItem activeItem;
    public required ActiveItemPiece activeItemPiece;
    public required ItemData danceFloorItemData;
    public required Vector2 colorPowerMinMax;
    public required MeshRenderer? danceFloorRenderer;
    public required BoxCollider collider;
    public required Node lockCamTransform;
    public required Node tutorialConePoint;
    public required IReadOnlyList<VolumetricLineColorDriver> dancefloorLines;
    public required Node center;

    private readonly List<ItemPieceData> _shownPieces = [];
    private readonly StandingRoom dancers = new();
    private bool _customizeMode;

    /// <summary>
    /// Somewhere on the floor for a dancer who is to go there next, a body apart from the other dancers.
    /// </summary>
    public Vector3 RandomPoint(Mover dancer) => dancers.Take(collider.Bounds, dancer);

    public Vector3 CenterPoint => center.Position;

    public void ShowPanel()
    {
        VibrationsManager.Instance?.SimpleTouch();
        ActivateCustomizeMode();
        ViewFlow.Send(UiEventConstants.CUSTOMIZATION_WINDOWS_SHOW);
    }

    public void ActivateCustomizeMode()
    {
        // Set before an item is chosen, so a repaint that the choice brings about already shows
        // the preview. An item that is already active is kept.
        _customizeMode = true;
        if (activeItem.Item is null)
            activeItem.SetActiveItem(activeItem.DefaultItem);
    }

    public void DeactivateCustomizeMode()
    {
        activeItem.Deactivate();
        // Cleared before the repaint, because ShownPieces reads it; otherwise the floor would keep
        // showing the previewed piece instead of the owned ones.
        _customizeMode = false;
        CreateAndApplyTexture();
    }

    /// <summary>The beat.</summary>
    public void ChangeColors()
    {
        SetupLines();
        danceFloorRenderer?.Material.Set(ShaderProperty.Seed, Rng.Value);
    }

    public void CreateAndApplyTexture()
    {
        if (danceFloorRenderer is null)
            SetupLines();
        else
            DanceFloorShader();
    }

    public void DanceFloorShader()
    {
        // In the middle of a load nothing is owned yet, and the floor keeps its look until something is.
        var pieces = ShownPieces();
        if (pieces.Count == 0 || danceFloorRenderer?.Material is not { } tiles)
            return;

        // Both lists follow the order of the pieces, so index n is the colour and the brightness
        // of the same piece. ConvertAll makes new lists, so the material never holds the shared
        // _shownPieces.
        tiles.GradientTex = pieces.ConvertAll(piece => piece.Color);
        // Power 0 still gives a half-bright grey: 0 becomes 0.5, 0.5 becomes 0.75 and 1 becomes 1.
        tiles.EmissionTex = pieces.ConvertAll(piece => Color.White * float.Lerp(DimmestTile, 1, piece.Power));
        tiles.Set(ShaderProperty.EmissionPower, colorPowerMinMax.Y);
    }

    public void SetupLines()
    {
        var pieces = ShownPieces();
        if (pieces.Count == 0 || dancefloorLines.Count == 0)
            return;

        // One piece is drawn for the whole set, so the lines match each other. The count check
        // above keeps the draw from running on an empty list.
        var piece = pieces.RandomElement();
        for (var i = 0; i < dancefloorLines.Count; i++)
        {
            dancefloorLines[i].lineBehavior.Color = piece.Color;
            dancefloorLines[i]._basePower = piece.Power;
        }
    }

    public void TileActivated()
    {
        KelmCam.Current.LockTo(lockCamTransform, PreviewCameraSize);
        CreateAndApplyTexture();
    }

    protected override void OnWake()
    {
        // The handlers added here must match those removed in OnDestroyed, or the pieces would go
        // on calling a destroyed floor.
        base.OnWake();
        foreach (var piece in danceFloorItemData.Pieces)
        {
            piece.ColorChanged += CreateAndApplyTexture;
            piece.PowerChanged += CreateAndApplyTexture;
            piece.OnDeactivate += CreateAndApplyTexture;
            piece.OnActivate += TileActivated;
        }
    }

    protected override void OnStart()
    {
        CreateAndApplyTexture();
        SetupLines();
    }

    protected override void OnDestroyed()
    {
        foreach (var piece in danceFloorItemData.Pieces)
        {
            piece.ColorChanged -= CreateAndApplyTexture;
            piece.PowerChanged -= CreateAndApplyTexture;
            piece.OnDeactivate -= CreateAndApplyTexture;
            piece.OnActivate -= TileActivated;
        }
    }

    /// <summary>The piece on preview while the floor is being customised, and otherwise every owned one.</summary>
    private List<ItemPieceData> ShownPieces()
    {
        // The one list is refilled and returned on each call, so a result holds only until the
        // next call. It is empty when nothing is owned outside the preview, and callers must check
        // for that.
        _shownPieces.Clear();
        if (_customizeMode && activeItem.Item == danceFloorItemData)
        {
            _shownPieces.Add(activeItemPiece.Item);
            return _shownPieces;
        }

        var pieces = danceFloorItemData.Pieces;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].Owned)
                _shownPieces.Add(pieces[i]);
        }

        return _shownPieces;
    }
}

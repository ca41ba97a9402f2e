using Solitaire.Ads;

namespace Solitaire.Features.Journey;

/// <summary>One storey of the map: a few levels on a stretch of road. It is reused for another when it leaves the view.</summary>
public sealed class JourneyModule : Node
{
    /// <summary>Two of them more than fill the map's window, so at most five are ever live.</summary>
    public const float ModuleHeight = 840;

    // Each module reaches a little under the next, so that no seam shows between them.
    private const float Overlap = 4;
    private const int SecondStickerLevel = 3;

    private readonly Picture _scenery = new() { Fit = PictureFit.Stretch };
    private readonly JourneyRoad _progressSlider;
    private readonly Picture _endSticker = new();
    private readonly Picture _reachHere = new Picture("journey/pin").Sized(76, 0);
    private readonly LevelButtonAndPos[] _pos;
    private readonly JourneyStickerController[] _stickers = [];
    private readonly LevelButtonAndPos? _endButton;
    private readonly JourneyCardCastle? _cardCastle;
    private int _instanceindex;
    private int _localActiveIndex;
    private Action? _onCastleAction;

    private JourneyModule(JourneyRoad road, int[] stops, bool isStart)
    {
        _progressSlider = road;
        _pos = [.. stops.Select(StopAfter)];
        this.Sized(Canvas.Width, ModuleHeight).Dock(Anchor.Bottom).Hidden();
        var land = Add(
            new Node { Clips = true }
                .Sized(Canvas.Width, ModuleHeight + Overlap)
                .Dock(Anchor.Bottom)
        );
        land.Add(_scenery.Fill(), road.Sized(land.Width, land.Height).Dock(Anchor.Bottom));
        if (isStart)
            Place(_endSticker.Sized(400, 0), new Vector2(220, 300));
        else
        {
            _stickers =
            [
                Sticker(_pos[0], new Vector2(-160, 210)),
                Sticker(_pos[SecondStickerLevel], new Vector2(165, 195)),
            ];
            Place(_endSticker.Sized(420, 0), new Vector2(-130, 735));
            _endButton = StopAfter(curves: 8);
        }
        foreach (var stop in Stops)
            Place(stop.myLevelButton, stop.Place);
        Place(_reachHere, Vector2.Zero);
        if (!isStart)
            _cardCastle = Place(new JourneyCardCastle(ViewRewardAd), _pos[0].Place);
    }

    public int Index { get; private set; }

    /// <summary>It holds the next level to play.</summary>
    public bool isActiveModule { get; private set; }

    /// <summary>A card castle stands on it.</summary>
    public bool progressLocked => _cardCastle?.Active == true;

    private IEnumerable<LevelButtonAndPos> Stops => _endButton is null ? _pos : [.. _pos, _endButton];

    /// <summary>The stretch from the right-hand bend to the top edge, which every module has.</summary>
    // csharpier-ignore
    private static Vector2[] UpperRoad =>
        [
            new(450, 430), new(380, 515), new(255, 530),
            new(170, 540), new(90, 495), new(0, 495),
            new(-90, 495), new(-170, 530), new(-255, 545),
            new(-380, 565), new(-450, 640), new(-450, 730),
            new(-450, 770), new(-440, 805), new(-425, 840),
        ];

    // csharpier-ignore
    private static Vector2[] LowerRoad =>
        [
            new(-425, 0),
            new(-395, 70), new(-340, 115), new(-255, 125),
            new(-170, 135), new(-90, 165), new(0, 160),
            new(90, 155), new(170, 115), new(255, 125),
            new(380, 140), new(450, 220), new(450, 325),
        ];

    public static JourneyModule ForStart() =>
        new(
            new JourneyRoad([new(240, 240), new(380, 200), new(450, 240), new(450, 325), .. UpperRoad]),
            [2, 3, 4],
            isStart: true
        );

    public static JourneyModule ForSixLevels() =>
        new(new JourneyRoad([.. LowerRoad, .. UpperRoad]), [1, 2, 3, 5, 6, 7], isStart: false);

    /// <param name="index">Its first level.</param>
    /// <param name="activeInd">The next level to play.</param>
    /// <param name="isReinit">It stays where it is on the map, and only the progress has changed.</param>
    public JourneyModule Init(
        int index,
        int moduleIndex,
        int activeInd,
        bool isEnd,
        IReadOnlyList<StickerData>? stickerDatas,
        Action onCastleReward,
        bool isReinit
    )
    {
        (_instanceindex, Index, _onCastleAction) = (index, moduleIndex, onCastleReward);
        if (!isReinit)
            Redecorate(activeInd, isEnd, stickerDatas ?? []);
        if (activeInd == index && JourneyProgress.HasCastle(index))
            CardCastleShow();

        foreach (var (i, stop) in Stops.Index())
            stop.myLevelButton.Init(activeInd, index + i, isReinit, progressLocked);
        var local = activeInd - index;
        _localActiveIndex = Math.Clamp(local, 0, _pos.Length);
        _progressSlider.Value =
            local < 0 ? 0
            : local < _pos.Length ? _pos[local].sliderPos
            : JourneyRoad.MaxValue;

        // A hidden end button has the number of the next module's first level.
        isActiveModule = local >= 0 && local < _pos.Length + (isEnd ? 1 : 0);
        _reachHere.Active = false;
        if (isActiveModule && !progressLocked)
            ShowReachHere();
        return this;
    }

    public bool AtFinalIndex() => _localActiveIndex + 1 == _pos.Length;

    /// <summary>Moves the slider on to the next level, or with a minimal update from the module's edge to its first.</summary>
    public Tween UpdateSlider(float duration, bool minimalSliderUpdate)
    {
        var at = Math.Min(_localActiveIndex, _pos.Length - 1);
        var from = minimalSliderUpdate ? 0 : _pos[at].sliderPos;
        var to = at + 1 == _pos.Length ? _progressSlider.End : _pos[minimalSliderUpdate ? at : at + 1].sliderPos;
        _reachHere.Active = false;
        return _progressSlider.Animate(from, to, duration, value => _progressSlider.Value = value);
    }

    public void CardCastleShow()
    {
        if (!progressLocked)
            _cardCastle?.Stand(true);
    }

    public void CardCastleHide() => _cardCastle?.Fall().Then(DoneCardCastleDisableAnim);

    public void ViewRewardAd() =>
        AdsHandler.Instance.ShowAd(
            TypeOfAd.Rewarded,
            "catsle_ad",
            this,
            isEarned =>
            {
                if (isEarned && progressLocked)
                    CardCastleHide();
            }
        );

    public void DoneCardCastleDisableAnim()
    {
        _cardCastle?.Stand(false);
        JourneyProgress.ClearCastle(_instanceindex);
        _onCastleAction?.Invoke();
    }

    /// <summary>Drops a pin on the next level.</summary>
    public void ShowReachHere()
    {
        _reachHere.Position = Stops.ElementAt(_localActiveIndex).Place + new Vector2(0, 96);
        _reachHere.PopIn();
    }

    // The ad has been watched, so a castle that is scrolled away as it falls must not come back.
    protected override void OnDisable()
    {
        if (_cardCastle is { IsFalling: true })
            DoneCardCastleDisableAnim();
    }

    /// <summary>Forgets its last place on the map, and takes on the look of the new one.</summary>
    private void Redecorate(int activeInd, bool isEnd, IReadOnlyList<StickerData> stickerDatas)
    {
        _progressSlider.CancelTweens();
        _cardCastle?.Stand(false);
        _scenery.Sprite = JourneyController.sceneries.ElementAtOrDefault(Index);
        _endSticker.Sprite = Index == 0 ? JourneyController.startSprite : JourneyController.endSprite;
        // The last land also covers the padding at the end of the list.
        _scenery.Parent!.Height = ModuleHeight + Overlap + (isEnd ? JourneyMenuController.BottomPadding : 0);
        _endSticker.Active = Index == 0 || isEnd;
        _endButton?.myLevelButton.Active = isEnd;
        _progressSlider.End = isEnd && _endButton is not null ? _endButton.sliderPos : JourneyRoad.MaxValue;
        foreach (var (slot, (sticker, data)) in _stickers.Zip(stickerDatas).Index())
            sticker.Init(activeInd >= _instanceindex + slot * SecondStickerLevel, data.picture1, data.sticker1);
    }

    private LevelButtonAndPos StopAfter(int curves)
    {
        var (place, value) = _progressSlider.After(curves);
        return new LevelButtonAndPos(new JourneyLevelButton(), value, place);
    }

    private JourneyStickerController Sticker(LevelButtonAndPos stop, Vector2 reach) =>
        stop.myLevelButton.LinkedSticker = Place(new JourneyStickerController(reach), stop.Place);

    private T Place<T>(T node, Vector2 place)
        where T : Node => Add(node.Pin(Anchor.Bottom, place.X, place.Y));

    private sealed record LevelButtonAndPos(JourneyLevelButton myLevelButton, float sliderPos, Vector2 Place);
}

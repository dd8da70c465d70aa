using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Info;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.HeroChoice;

/// <summary>
/// One hero of the hero choice: a drawn card with the hero's figure and what pressing it does (play,
/// free trial, ad trial). Pressing pays the run through <see cref="RunLaunch"/>, lets the hero dance
/// and then asks for the run scene.
/// </summary>
public class SelectClassButton : RippleButton
{
    public const string AdsPlacement = "select_class_button";
    public const string AdsCompletedName = "ads_select_class";
    public const string BuddhaId = "buddha";

    public static readonly Vector2 CardSize = new(230f, 290f);
    public static readonly Color SilhouetteColor = new(0f, 0f, 0f, 1f);

    public RunLaunch? launch;
    public SelectClassPopup? owner;
    public BooleanVariable? showPopupAfterTrial;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public RectTransform? iconContainer;
    public Image? figure;
    public Image? head;
    public Text? nameText;
    public Text? actionText;
    public Image? actionBack;

    private const float FigureY = 20f;

    private readonly List<Graphic> _modelGraphics = [];
    private GameObject? _model;
    private Class? _class;
    private bool _skipTutTrial;
    private bool _entering;

    public Class? Hero => _class;

    public SelectClassState State { get; private set; }

    public bool Silhouette { get; private set; }

    public static SelectClassButton Create(Transform parent, string name)
    {
        var card = HomeArt.Panelled(parent, name, CardSize, Vector2.Zero, HomeArt.PanelLight, 28f);
        var button = card.GameObject.AddComponent<SelectClassButton>();
        button.BuildLook(card.Transform);
        button.m_OnClick.Add(button.OnClick);
        return button;
    }

    public void Setup(Class hero, bool skipTutTrial)
    {
        _class = hero;
        _skipTutTrial = skipTutTrial;
        _entering = false;
        if (iconContainer != null)
        {
            iconContainer.GameObject.SetActive(true);
            ShowModel(hero);
        }

        if (nameText != null)
        {
            nameText.Value = string.IsNullOrEmpty(hero.title) ? hero.Id : hero.title;
        }

        isInteractable = hero.Unlocked;
    }

    public void ToggleShow()
    {
        if (_class == null)
        {
            return;
        }

        var slot = HeroSlot.For(_class, _skipTutTrial);
        State = slot.State;
        Silhouette = slot.Silhouette;
        isInteractable = slot.Interactable;
        var tint = FigureColour(_class);
        SetFigureColour(slot.Silhouette ? SilhouetteColor : tint);
        SetAction(slot);
    }

    public void OnClick()
    {
        if (_class == null || _entering || !isInteractable)
        {
            return;
        }

        switch (State)
        {
            case SelectClassState.AdsTrial:
                if (adsShowRewardedEvent is not { Listeners.Count: > 0 })
                {
                    // Nobody would answer: pressing must not spend the trial for nothing.
                    Tarnwick.Framework.DebugUtils.Tarnlog.LogError(this, "No ad service answers; the ad trial is kept");
                    break;
                }

                // The ad trial counts as used when pressed, even if the ad is skipped; only an ad that
                // could not be had at all gives it back.
                _class.IsAdsTrial = true;
                SetAfterTrial();
                adsShowRewardedEvent.Raise(new AdsShowRewardedData
                {
                    placementType = AdsPlacement,
                    OnNotAvailable = OnAdTrialNotAvailable,
                    OnCompleted = OnAdTrialCompleted,
                });
                break;
            case SelectClassState.FreeTrial:
                _class.IsFreeTrial = true;
                SetAfterTrial();
                EnterGame();
                break;
            default:
                EnterGame();
                break;
        }
    }

    /// <summary>Pays the run and starts it after the hero's dance; a refused payment leaves the card pressable.</summary>
    public void EnterGame()
    {
        if (_class == null || launch == null || _entering)
        {
            return;
        }

        _entering = true;
        isInteractable = false;
        if (!launch.Enter(_class))
        {
            _entering = false;
            isInteractable = true;
            return;
        }

        owner?.OnSelectedClassChanged();
        StartRoutine(Dance());
    }

    /// <summary>Another hero was chosen: this card can no longer be pressed while that one dances.</summary>
    public void OnSelectedClassChanged()
    {
        if (!_entering)
        {
            isInteractable = false;
            actionBack?.GameObject.SetActive(false);
        }
    }

    private void OnAdTrialCompleted()
    {
        EnterGame();
        rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = AdsCompletedName });
    }

    private void OnAdTrialNotAvailable()
    {
        if (_class == null)
        {
            return;
        }

        _class.IsAdsTrial = false;
        ToggleShow();
    }

    private void SetAfterTrial()
    {
        if (showPopupAfterTrial != null)
        {
            showPopupAfterTrial.Value = true;
        }
    }

    /// <summary>The chosen hero plays its dance once on its model; the run scene is asked for when the dance has run its length.</summary>
    private IEnumerator Dance()
    {
        var duration = _model?.GetComponent<HeroFigureMotion>() is { } motion && _class != null ? motion.Play(_class.danceAnim, loop: false) : 0f;
        yield return new WaitSeconds(duration);
        launch?.RequestRunScene();
    }

    /// <summary>
    /// The hero's menu model when it has one, in place of the drawn figure; the previous model goes at once.
    /// </summary>
    private void ShowModel(Class hero)
    {
        if (_model != null)
        {
            WorldOrNull?.DestroyImmediate(_model);
            _model = null;
        }

        var template = hero.UiTemplate;
        figure?.GameObject.SetActive(template == null);
        head?.GameObject.SetActive(template == null);
        var lift = 0f;
        if (template != null)
        {
            _model = Instantiation.Instantiate(template, iconContainer!.Transform);
            _model.Transform.LocalPosition = Vector3.Zero;

            // This hero's model stands lower in its drawing, so it is lifted to sit on the card like the others.
            lift = hero.Id == BuddhaId ? 50f : 0f;
        }

        iconContainer!.AnchoredPosition = new Vector2(0f, FigureY + lift);
    }

    private void SetFigureColour(Color colour)
    {
        if (_model != null)
        {
            _model.GetComponentsInChildren(_modelGraphics, includeInactive: true);
            foreach (var graphic in _modelGraphics)
            {
                graphic.Color = Silhouette ? SilhouetteColor : Color.White;
            }

            _modelGraphics.Clear();
        }

        if (figure != null)
        {
            figure.Color = colour;
        }

        if (head != null)
        {
            head.Color = Silhouette ? SilhouetteColor : new Color(0.98f, 0.85f, 0.7f);
        }
    }

    private void SetAction(HeroSlot slot)
    {
        if (actionText == null || actionBack == null)
        {
            return;
        }

        actionBack.GameObject.SetActive(!slot.Silhouette);
        (actionText.Value, actionBack.Color) = slot.State switch
        {
            SelectClassState.FreeTrial => ("FREE TRIAL", HomeArt.Green),
            SelectClassState.AdsTrial => ("AD TRIAL", HomeArt.Violet),
            _ => ("PLAY", HomeArt.Play),
        };
    }

    /// <summary>Each hero gets its own cloak colour from its id, so cards tell heroes apart without art.</summary>
    private static Color FigureColour(Class hero)
    {
        var hash = 0u;
        foreach (var c in hero.Id)
        {
            hash = (hash * 31u) + c;
        }

        var hue = (hash % 360u) / 360f;
        return FromHue(hue);
    }

    private static Color FromHue(float hue)
    {
        static float Channel(float h) => Math.Clamp(MathF.Abs((((h * 6f) % 6f) + 6f) % 6f - 3f) - 1f, 0f, 1f);
        return new Color(
            0.35f + (0.55f * Channel(hue)),
            0.35f + (0.55f * Channel(hue + (2f / 3f))),
            0.35f + (0.55f * Channel(hue + (1f / 3f))));
    }

    private void BuildLook(Transform card)
    {
        iconContainer = UiFactory.CreateRect(card, "Icon", new Vector2(150f, 170f), new Vector2(0f, 20f));
        HomeArt.Panelled(iconContainer.Transform, "Shadow", new Vector2(120f, 22f), new Vector2(0f, -78f), new Color(0f, 0f, 0f, 0.3f), 11f);
        figure = HomeArt.Panelled(iconContainer.Transform, "Body", new Vector2(96f, 110f), new Vector2(0f, -20f), HomeArt.Muted, 40f);
        head = HomeArt.Panelled(iconContainer.Transform, "Head", new Vector2(62f, 62f), new Vector2(0f, 52f), new Color(0.98f, 0.85f, 0.7f), 31f);
        nameText = HomeArt.Caption(card, "Name", string.Empty, 24f, new Vector2(210f, 34f), new Vector2(0f, 122f));
        actionBack = HomeArt.Panelled(card, "Action", new Vector2(170f, 46f), new Vector2(0f, -112f), HomeArt.Play, 23f);
        actionBack.RaycastTarget = false;
        actionText = HomeArt.Caption(actionBack.Transform, "Label", "PLAY", 22f, new Vector2(170f, 46f), Vector2.Zero);
    }
}

using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Run;

/// <summary>
/// The controller of one gameplay scene: takes a level run from scene load through the objective
/// screen (and cut scene) to play, owns the HUD, pause and result screens, and ends the run on the
/// requests of the other systems. The timer, messages and audio live in GameStateManager.Hud.cs,
/// the endings and rewards in GameStateManager.Results.cs, pause keys, focus and the scope under the
/// screens in GameStateManager.Flow.cs.
/// </summary>
public sealed partial class GameStateManager : Component, ILevelFailure
{
    static GameStateManager() => StaticState.Register(nameof(GameStateManager), ResetStatics);

    /// <summary>The controller of the current gameplay scene.</summary>
    public static GameStateManager? instance;

    /// <summary>Level index the level loader chose for this run.</summary>
    public static int currentlySelectedLevel;

    /// <summary>Completed levels within this process, for the rate request.</summary>
    public static int rateScreenCounter = 1;

    /// <summary>True while the player is in play; class-wide, so a new run starts with what the last left.</summary>
    public static bool isGameRunning;

    public LevelManager? currentActiveLevel;
    public bool outlineCheck;
    public bool useTimeLimit;
    public float seconds = 59;
    public float minutes;
    public SceneObject? currentPlayer;
    public Characters.PlayerHealth? playerHealth;
    public readonly List<SceneObject> currentPlayerObjects = [];
    public readonly List<SceneObject> currentPlayerCameras = [];
    public bool alarmCheck;
    public bool timeCheck;
    public int levelCash;
    public string canvasSceneName = "Menus";
    public string gameplaySceneOneName = "StoryOne_Levels";
    public string gameplaySceneTwoName = "Survival";

    // Audio.
    public AudioSource? buttonAudioSource;
    public AudioSource? bgMusicAudioSource;
    public AudioSource? source;
    public AudioClip? winEffect;
    public AudioClip? loseEffect;
    public AudioClip? alarm;

    // Data.
    public GameData gameData = new();
    public InfoDialoge? infoDialoge;
    public SenstivitySettings? sensitivity;

    // Objective screen.
    public SceneObject? gameObjectiveScreen;
    public SceneObject? skipButton;
    public SceneObject? playButton;
    public Label? objectiveTextTyperwithOutCutScene;
    public Label? hintText;
    public Label? levelFailText;

    // HUD.
    public SceneObject? environment;
    public SceneObject? pauseButton;
    public SceneObject? timeBar;
    public SceneObject? gameplayScreen;
    public SceneObject? outlineButton;
    public Label? timeText;
    public Label? hintTextGameplay;
    public Label? killingInfoText;
    public Label? clipTxt;
    public SceneObject? cautionoff;

    // Pause and settings.
    public SceneObject? gamePauseScreen;
    public Toggle? ambientSound;
    public Toggle? ambientMusic;

    // Results.
    public SceneObject? levelCompletedScreen;
    public SceneObject? gameRateScreen;
    public Label? currentEarnedCash;
    public SceneObject? nextButton;
    public SceneObject? homeButton;
    public SceneObject? levelCompleteText;
    public SceneObject? doubleRewardBtn;
    public SceneObject? bloodEffectImage;
    public SceneObject? levelFailScreen;
    public Label? timesUpText;
    public SceneObject? skipLevel;
    public SceneObject? doubleReward;

    // Loading.
    public SceneObject? loading;
    public UIImage? loadingRadial;
    public Label? loadingText;

    private static void ResetStatics()
    {
        onRunEnded = null;
        instance = null;
        currentlySelectedLevel = 0;
        rateScreenCounter = 1;
        isGameRunning = false;
    }

    protected override void OnCreate()
    {
        instance = this;
        GameSide.Attach(this);
        environment?.SetActive(true);
    }

    protected override void OnEnable() => InitializeSettings();

    protected override void OnStart()
    {
        Time.TargetFrameRate = 30;
        // Looked up now: the frame a level is won or lost then makes no garbage.
        PrepareCall(nameof(LevelCompleted));
        PrepareCall(nameof(LevelFailed));
        timeCheck = false;
        outlineCheck = false;
        source = SceneObject.GetComponent<AudioSource>();
        timeBar?.SetActive(false);
        pauseButton?.SetActive(false);
        gameplayScreen?.SetActive(false);
        hintTextGameplay?.SceneObject.SetActive(false);
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
        GameSide.Detach(this);
    }

    protected override void OnUpdate()
    {
        if (useTimeLimit) TimeDown();
        HandleBackKey();
        PauseOnFocusLoss();
    }
}

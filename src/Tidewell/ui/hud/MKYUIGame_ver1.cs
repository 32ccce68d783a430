using Tidewell;
using TWCore;

/// <summary>The head-up display over the board. This file: opening, the score and the moves.</summary>
public sealed partial class MKYUIGame_ver1 : WDBUIBase_ver1
{
    public const int MoveAlertNum = 5;
    public const int kStars = 3;

    /// <summary>The +5 moves swell for so long, then fly to the counter in so long.</summary>
    public const float kMovesFlightDelay = 1.2f;
    public const float kMovesFlightSeconds = 0.6f;

    /// <summary>The object that the board is drawn under.</summary>
    public const string kBoardPivotName = "TileBoardPivot";

    /// <summary>The full score bar, before its scale.</summary>
    public static readonly Vector2 kScoreBarSize = new(1200, 94);

    Label m_moveText = null!;
    Animator m_moveUIAnimator = null!;
    SceneObject m_moveAlertPanelAni = null!;
    SceneObject m_moveCountPlusEffect = null!;
    Label m_textInGameScore = null!;
    SceneObject m_scoreSlider = null!;
    Label m_levelText = null!;
    SceneObject[] m_starObject = [];

    /// <summary>A lit star mark's width and a little air, as a share of the bar.</summary>
    const float kLeastStarMarkGap = 0.13f;

    static int[] StarScores =>
        [Controller.CurrentStage.Star1Score, Controller.CurrentStage.Star2Score, Controller.CurrentStage.Star3Score];

    public override void Initialize()
    {
        m_moveText = Owner.Child<Label>("Top/TopContent/MoveTarget/MovesInfo/TextMovesAmount");
        m_moveUIAnimator = m_moveText.Owner.Require<Animator>();
        m_moveAlertPanelAni = Owner.Child("RemainMoveAlert");
        m_moveCountPlusEffect = Owner.Child("MoveCountPlusEffect");
        m_textInGameScore = Owner.Child<Label>("Top/ScoreLayout/Score");
        m_scoreSlider = Owner.Child("Top/TopContent/ProgressBar/BackgroundMask");
        m_levelText = Owner.Child<Label>("Top/TopContent/ProgressBar/TextLevel");
        m_starObject =
        [
            .. Enumerable.Range(0, kStars).Select(i => Owner.Child($"Top/TopContent/Progress/Star{i}/Image")),
        ];
        FindGoalSlots();
        FindBoosters();
    }

    public override void Dispose() { }

    public override TW_GAME_UIType GetUIType() => TW_GAME_UIType.kGame;

    public override void Open()
    {
        Sound.PlayBGM(SoundType.BGMGame);
        SetMoveAlert(false);
        m_moveCountPlusEffect.SetActive(false);
        FillGoals();
        ResetScore();
        m_moveText.Text = $"{Controller.RemainMoves}";
        m_levelText.Text =
            Catalogue.CurrentStageType == PlayType.kNormal ? $"Level {Catalogue.CurrentStageNum}" : StageFlow.Title;
        Controller.SetActiveTileBoardPivot(true);
        Owner.SetActive(true);
        ShowBoosterLocks();
        UpdateSetItemInfo();
    }

    public override void Close()
    {
        Controller.SetActiveTileBoardPivot(false);
        Owner.SetActive(false);
    }

    public override bool OnBackPressed()
    {
        if (m_itemDisablePanel.IsActive)
            cancelItemUse();
        else
            OnClickExit();
        return true;
    }

    public void OnClickExit()
    {
        if (StageFlow.AwaitsTap)
            UI.Open(TW_GAME_UIType.kPausePopUp);
    }

    public void OnClickBGM(bool isDisable) => Sound.SetBGM(!isDisable);

    public void OnClickFX(bool isDisable) => Sound.SetFX(!isDisable);

    public void OnUpdateStarScore()
    {
        var score = Controller.CurrentScore;
        m_scoreSlider.Sized(ShareOfBar(score) * kScoreBarSize.X, kScoreBarSize.Y).SetActive(true);
        m_textInGameScore.Text = $"{score:N0}";
        var earned = false;
        foreach (var (star, needed) in m_starObject.Zip(StarScores))
        {
            if (star.IsActive || score < needed)
                continue;
            star.SetActive(true);
            earned = true;
        }
        if (earned)
            Sound.PlayFX(SoundType.TW_GAMEStar);
    }

    public void UpdateMoveText()
    {
        var moves = Controller.RemainMoves;
        m_moveText.Text = $"{moves}";
        if (moves > MoveAlertNum)
            SetMoveAlert(false);
        else if (moves == MoveAlertNum && !Controller.m_clearConditionChecker.IsCleared())
        {
            SetMoveAlert(true);
            StageFlow.SetMascotWorried(true);
            Sound.PlayFX(SoundType.TW_GAMEMoveAlert);
        }
    }

    public void SetMoveAlert(bool on)
    {
        m_moveAlertPanelAni.SetActive(on);
        m_moveUIAnimator.Play(on ? "Alert" : "Idle");
    }

    public void ShowMoveCountPlusEffect()
    {
        // Off first, so that a second continue plays it from the start.
        m_moveCountPlusEffect.SetActive(false);
        Tweens.Kill(m_moveCountPlusEffect);
        // It swells over the board, wherever the screen's layout has put it, and then flies to the counter.
        m_moveCountPlusEffect.Position = Scene.Find(kBoardPivotName)?.Position ?? Vector2.Zero;
        m_moveCountPlusEffect.SetActive(true);
        Tweens
            .Move(m_moveCountPlusEffect, GetRemainMovePos(), kMovesFlightSeconds)
            .Delayed(kMovesFlightDelay)
            .Eased(Eases.InQuad);
    }

    public Vector2 GetRemainMovePos() => m_moveText.Owner.Position;

    static float ShareOfBar(int score) => Math.Min((float)score / Math.Max(Controller.CurrentStage.StarMaxScore, 1), 1);

    /// <summary>
    /// Where each star mark stands on the bar: where the bar will be when it is earned, but never closer to the next
    /// mark than a mark is wide, so that close star scores do not stack their marks.
    /// </summary>
    static float[] StarMarkShares()
    {
        var shares = StarScores.Select(ShareOfBar).ToArray();
        for (var i = shares.Length - 2; i >= 0; i--)
            shares[i] = Math.Max(0, Math.Min(shares[i], shares[i + 1] - kLeastStarMarkGap));
        return shares;
    }

    void ResetScore()
    {
        m_textInGameScore.Text = "0";
        m_scoreSlider.Sized(0, kScoreBarSize.Y).SetActive(false);
        foreach (var (star, share) in m_starObject.Zip(StarMarkShares()))
        {
            star.SetActive(false);
            star.Parent!.Anchored(new Vector2(share, 0.5f));
        }
    }
}

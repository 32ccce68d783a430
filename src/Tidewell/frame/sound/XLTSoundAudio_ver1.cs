/*
 * Maps sound types to clip file names, without folder or extension. ROASoundManager_ver1
 * instantiates the table, calls Fill once while it initialises, and then looks names up through
 * the read-only dictionary, putting the music or the effects folder in front. It treats a missing
 * entry or an empty name as no sound, so before Fill nothing can play. The music names come from
 * the component's fields, the effect names from the code.
 */
using TWCore;

/// <summary>The sound table: the file name of every sound.</summary>
public sealed class XLTSoundAudio_ver1 : Component
{
    /// <summary>
    /// Fill copies the music names into the dictionary, so a field changed afterwards has no effect
    /// until Fill runs again.
    /// </summary>
    public required string BGMLevel;
    public required string BGMGame;

    readonly Dictionary<SoundType, string> m_audioClipDictionary = [];

    /// <summary>
    /// A live view of the dictionary and not a copy, so what Fill writes shows here at once.
    /// </summary>
    public IReadOnlyDictionary<SoundType, string> AudioClipDictionary => m_audioClipDictionary;

    /// <summary>
    /// Assigns by key instead of adding, so a second call overwrites the entries and does not throw
    /// on duplicate keys.
    /// </summary>
    public void Fill()
    {
        var files = m_audioClipDictionary;
        files[SoundType.BGMLevel] = BGMLevel;
        files[SoundType.BGMGame] = BGMGame;
        // Passed to PlayFX, this type loads "GameSound/audio/tw_block_normal".
        files[SoundType.TW_BlockNormal] = "tw_block_normal";
        files[SoundType.TW_BlockWrong] = "tw_block_wrong";
        files[SoundType.TW_BlockHint] = "tw_block_hint";
        files[SoundType.TW_BlockRealocateAction] = "tw_block_relocate_action";
        files[SoundType.TW_BoosterHammerUsed] = "tw_booster_1_hammer_used";
        // Callers use the key alone, so the file name need not resemble it.
        files[SoundType.TW_BoosterCleanerUsed] = "tw_booster_2_bow_used";
        files[SoundType.TW_BoosterMagichatUsed] = "tw_booster_3_magichat_used";
        files[SoundType.TW_BoosterMirrorballUsed] = "tw_booster_4_mirrorball_used";
        files[SoundType.TW_BoosterMagicwandUsed] = "tw_booster_5_magicwand_used";
        files[SoundType.TW_SpecialCreated] = "tw_special_created";
        files[SoundType.TW_SpecialMerged] = "tw_special_merged";
        files[SoundType.TW_SpecialMissileUsed] = "tw_special_missile_used";
        files[SoundType.TW_SpecialBombUsed] = "tw_special_bomb_used";
        files[SoundType.TW_SpecialStarUsed] = "tw_special_star_used";
        files[SoundType.TW_ComboMissile] = "tw_combo_missile";
        // Shares its clip with TW_ComboMissile. The repeat guard goes by type and not by file, so
        // one does not hold back the other.
        files[SoundType.TW_ComboMissileBomb] = "tw_combo_missile";
        files[SoundType.TW_ComboBomb] = "tw_combo_bomb";
        files[SoundType.TW_ComboStar] = "tw_combo_star";
        files[SoundType.TW_BlockBalloon] = "tw_block_balloon";
        files[SoundType.TW_BlockRock] = "tw_block_rock";
        files[SoundType.TW_BlockMagicBox] = "tw_block_magicbox";
        files[SoundType.TW_BlockDice] = "tw_block_dice";
        files[SoundType.TW_BlockJewel] = "tw_block_jewel";
        files[SoundType.TW_BlockJail] = "tw_block_jail";
        files[SoundType.TW_BlockBankCoin] = "tw_block_bank_coin";
        files[SoundType.TW_BlockIce] = "tw_block_ice";
        files[SoundType.TW_BlockIceSpread] = "tw_block_ice_spread";
        files[SoundType.TW_BlockShortcake] = "tw_block_shortcake";
        files[SoundType.TW_BlockBelt] = "tw_block_belt";
        files[SoundType.TW_BlockChestCandy] = "tw_block_chestcandy";
        files[SoundType.TW_BlockWatermelon] = "tw_block_watermelon";
        files[SoundType.TW_BlockCandy] = "tw_block_candy";
        files[SoundType.TW_GAMEGoalPanelIn] = "tw_game_goal_pannel_in";
        files[SoundType.TW_GAMEGoalCollect] = "tw_game_goal_collect";
        files[SoundType.TW_GAMEMoveAlert] = "tw_game_ingame_move_alert";
        files[SoundType.TW_GAMEStar] = "tw_game_ingame_star";
        // The spelling is part of the path that gets loaded; changing it here alone would look for
        // another clip.
        files[SoundType.TW_GAMEContinue] = "tw_game_ingame_contiune";
        files[SoundType.TW_GAMEAwesome] = "tw_game_ingame_awesome";
        files[SoundType.TW_GAMELevelClear] = "tw_game_ingame_level_clear";
        files[SoundType.TW_GAMELevelFail] = "tw_game_ingame_level_fail";
        files[SoundType.TW_GAMELevelClearPopupStar] = "tw_game_level_clear_popup_star";
        files[SoundType.TW_GAMEButtonTouched] = "tw_game_button_touched";
        files[SoundType.TW_GAMEPopupOpened] = "tw_game_popup_opend";
        files[SoundType.TW_GAMEPopupClosed] = "tw_game_popup_closed";
        files[SoundType.TW_GAMEGainItem] = "tw_game_gain_item";
        files[SoundType.TW_GAMEWheelSpin] = "tw_game_wheel_spin";
        files[SoundType.TW_BlockBubbleExplosion] = "tw_block_bubble_explosion";
        files[SoundType.TW_BlockBubbleFire] = "tw_block_bubble_fire";
    }
}

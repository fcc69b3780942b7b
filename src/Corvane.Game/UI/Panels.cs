/*
 * Declares panel types with empty bodies, whose behaviour comes wholly from BasePanel.
 */
namespace Corvane.Game;

public sealed class GamingPanel : BasePanel;

public sealed class RoguePanel : BasePanel;

public sealed class RevivalPanel : BasePanel;

public sealed class GameOverPanel : BasePanel;

public sealed class GameWinPanel : BasePanel;

/*
 * Decides which stroke symbols a difficulty may ask for and which symbols a drawn stroke may
 * answer. SymbolRangeOf gives each difficulty a first and a last symbol, and the two index
 * dictionaries are filled from it once, when the class is initialised. GetRandomGesture draws a
 * number between those indexes, and GenerateGestureList repeats the draw to build a sequence. The
 * ranges rest on the numeric order of InputGestureType, so moving a member there changes what the
 * difficulties contain.
 */
using static GestureDifficultyType;
using static InputGestureType;

public static partial class GameTools
{
    /// <summary>
    /// The names are sorted by numeric value, so an index equals a gesture's number only while the
    /// values run from 0 without gaps.
    /// </summary>
    public static readonly string[] gestureNames = Enum.GetNames<InputGestureType>();

    /// <summary>
    /// Covers all values of the enum, so a difficulty added without a range in SymbolRangeOf throws
    /// while the class is being initialised, and GameTools as a whole becomes unusable.
    /// </summary>
    public static readonly Dictionary<GestureDifficultyType, int> gesDifToMinIndex =
        Enum.GetValues<GestureDifficultyType>().ToDictionary(set => set, set => (int)SymbolRangeOf(set).First);

    /// <summary>
    /// The last index is inclusive, which is why GetRandomGesture adds 1 to it for the draw.
    /// </summary>
    public static readonly Dictionary<GestureDifficultyType, int> gesDifToMaxIndex =
        Enum.GetValues<GestureDifficultyType>().ToDictionary(set => set, set => (int)SymbolRangeOf(set).Last);

    /// <summary>The symbols that a recognised stroke may stand for; the first that a creature shows is the one hit.</summary>
    public static readonly Dictionary<InputGestureType, List<InputGestureType>> inputToPossibleGestures = new()
    {
        [verticalLine] = [verticalLine],
        [horizontalOnly] = [horizonLine],
        [horizonLine] = [horizonLine, arrowDown, arrowUp],
        [diagUp] = [verticalLine, horizonLine, arrowUp],
        [diagDown] = [horizonLine, verticalLine, arrowDown, uLine],
        [arrowUp] = [arrowUp, horizonLine],
        [arrowDown] = [arrowDown, uLine, horizonLine],
        [uLine] = [uLine, arrowDown],
        [gammaLine] = [gammaLine, arrowDown],
        [phiLine] = [phiLine, uLine],
        [doubleCircle] = [doubleCircle],
        [solLine] = [solLine],
        [unrecognizable] = [uLine, phiLine, arrowUp, arrowDown],
    };

    /// <summary>Two kinds inside the ranges are never shown; each gives its chance to a neighbour.</summary>
    public static InputGestureType GetRandomGesture(GestureDifficultyType difficulty, int usedFlag = 0) =>
        (InputGestureType)Chance.Range(gesDifToMinIndex[difficulty], gesDifToMaxIndex[difficulty] + 1) switch
        {
            zapLine => gammaLine,
            doubleWLine => solLine,
            var drawn => drawn,
        };

    /// <summary>
    /// The draws are independent, so a symbol may repeat. A count of 0 or less gives an empty list.
    /// </summary>
    public static List<InputGestureType> GenerateGestureList(int numOfGesture, GestureDifficultyType difficulty)
    {
        List<InputGestureType> gestures = [];
        for (int i = 0; i < numOfGesture; i++)
            gestures.Add(GetRandomGesture(difficulty));
        return gestures;
    }

    /// <summary>
    /// Both ends belong to the range. The end of level6 is doubleWLine, which GetRandomGesture
    /// swaps for solLine, so that level can show solLine although its range stops earlier.
    /// </summary>
    private static (InputGestureType First, InputGestureType Last) SymbolRangeOf(GestureDifficultyType difficulty) =>
        difficulty switch
        {
            easySet0 => (verticalLine, horizonLine),
            level1 => (verticalLine, arrowUp),
            easySet1 or level2 => (verticalLine, arrowDown),
            level3 => (verticalLine, uLine),
            easySet2 or level4 => (verticalLine, gammaLine),
            easySet3 or level5 => (verticalLine, phiLine),
            level6 => (verticalLine, doubleWLine),
            level7 => (verticalLine, solLine),
            easyMix or level8 => (verticalLine, doubleCircle),
            hardSet1 => (doubleWLine, doubleCircle),
            _ => throw new ArgumentOutOfRangeException(nameof(difficulty)),
        };
}

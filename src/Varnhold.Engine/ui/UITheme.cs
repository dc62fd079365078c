namespace Varnhold.Engine;

/// <summary>The colours, sizes and spacings every panel shares, so the game reads as one.</summary>
public static class UITheme
{
    public static readonly Rgba Backdrop = new(10, 12, 20, 150);
    public static readonly Rgba Frame = new(234, 233, 233);
    public static readonly Rgba FrameBorder = new(120, 100, 70);
    public static readonly Rgba TitleBar = new(92, 74, 48);
    public static readonly Rgba TitleText = Rgba.White;
    public static readonly Rgba Content = new(248, 246, 240);
    public static readonly Rgba Text = new(40, 36, 30);
    public static readonly Rgba MutedText = new(110, 104, 96);
    // a light bronze, so that dark captions and the dark red, green or grey words of a state read on it
    public static readonly Rgba Button = new(214, 176, 110);
    public static readonly Rgba ButtonText = new(40, 36, 30);
    public static readonly Rgba ButtonSecondary = new(105, 105, 112);
    public static readonly Rgba Row = new(255, 253, 247);
    public static readonly Rgba RowBorder = new(200, 190, 170);
    public static readonly Rgba RowSelected = new(252, 236, 200);
    public static readonly Rgba SelectedBorder = new(200, 60, 40);
    public static readonly Rgba Scene = new(28, 32, 44);
    public static readonly Rgba Close = new(170, 60, 50);
    public static readonly Rgba Good = new(40, 90, 200);
    public static readonly Rgba Bad = new(200, 40, 40);
    public static readonly Rgba Gold = new(150, 105, 0);

    // Sizes are the height of a Chinese character on the 1280×720 canvas, in pixels.
    public const int TitleSize = 24;
    public const int BodySize = 22;
    public const int SmallSize = 18;

    /// <summary>The least size of body text: any text that runs over lines, and any text in a panel longer than a mark.</summary>
    public const int TinySize = 14;

    /// <summary>
    /// The least size any text is drawn at, kept for marks on one line: the names on the grid's and the fight's
    /// plates, counts and levels on cells, the state chips of a fight.
    /// </summary>
    public const int MarkSize = 12;

    /// <summary>
    /// The size of the names on the grid's and the fight's plates: at the least size a Chinese character's ink is
    /// a pixel short of it, so plates take the size whose ink reaches <see cref="MarkSize"/>.
    /// </summary>
    public const int PlateSize = 14;

    /// <summary>How many characters a mark holds at most; a longer text in a panel is body text.</summary>
    public const int MarkLength = 4;

    /// <summary>The least contrast ratio of a text against what it is drawn on (the web's AA level for text).</summary>
    public const float MinContrast = 4.5f;

    /// <summary>
    /// The ratio a shade aims at: some way past the least, so that the soft edges of small letters and a fill a
    /// shade off the one the label was told of still leave the text above <see cref="MinContrast"/>.
    /// </summary>
    public const float ShadeContrast = 5f;

    /// <summary>
    /// The shade of a text colour that reads on <paramref name="background"/>: the colour itself when it reaches the
    /// least ratio, else its own hue, darker or lighter, as far as <see cref="ShadeContrast"/>.
    /// </summary>
    public static Rgba Readable(Rgba colour, Rgba background) =>
        Contrast.Ratio(new Rgba(colour.R, colour.G, colour.B), new Rgba(background.R, background.G, background.B)) >= MinContrast
            ? colour
            : Contrast.Readable(colour, background, ShadeContrast);

    /// <summary>Space between neighbouring controls.</summary>
    public const float Gap = 8;

    /// <summary>Space inside a panel's or a group's edges.</summary>
    public const float Pad = 12;

    /// <summary>Space inside a list row's edges, around its face, cell or text.</summary>
    public const float RowInset = 4;

    /// <summary>Space between controls packed close: the cells of a strip, a caption over its picture.</summary>
    public const float TightGap = 2;

    /// <summary>Space between a button's caption and its sides.</summary>
    public const float CaptionInset = 4;

    public const float RowHeight = 44;
    public const float ButtonHeight = 48;
    public const float ButtonWidth = 160;
    public const float SmallButtonWidth = 110;

    /// <summary>A short action button ("重 置", "回 放").</summary>
    public const float NarrowButtonWidth = 90;

    /// <summary>A one-sign button (◀, ＋) or a short mark beside a row's text.</summary>
    public const float StepButtonWidth = 56;

    /// <summary>A button with a long caption ("使用卷轴/药剂", "创建角色").</summary>
    public const float WideButtonWidth = 200;

    /// <summary>A two-character caption before a field or picker ("类别：").</summary>
    public const float CaptionWidth = 64;

    /// <summary>A longer caption before a field ("关键字：").</summary>
    public const float LongCaptionWidth = 90;

    /// <summary>A caption of five or six characters before a field ("最低品阶：").</summary>
    public const float WideCaptionWidth = 130;

    /// <summary>A filter's picker that shows its choice ("全部").</summary>
    public const float PickerWidth = 150;

    /// <summary>A keyword field that shows what was typed.</summary>
    public const float KeyFieldWidth = 200;
    public const float TabHeight = 44;
    public const float TabWidth = 130;
    public const float PagerHeight = 44;
    public const float CellSize = 64;

    /// <summary>The size a row, column or grid starts at until its container or its caller sizes it.</summary>
    public const float BoxSize = 100;

    /// <summary>The width a control (a label, a slider, a bar) starts at until its container or its caller sizes it.</summary>
    public const float ControlWidth = 200;

    /// <summary>The height a scrolling block of text starts at until its container or its caller sizes it.</summary>
    public const float BlockHeight = 120;

    /// <summary>A text field for a name or a short line.</summary>
    public const float InputWidth = 300;

    /// <summary>One of a row of single-choice toggles.</summary>
    public const float ToggleWidth = 96;

    /// <summary>A bar filled from the left with its caption on it.</summary>
    public const float ProgressBarHeight = 36;

    /// <summary>Room for a drop list's arrow at its right end.</summary>
    public const float ArrowWidth = 28;

    /// <summary>The least width of a drop list's open entries.</summary>
    public const float DropListWidth = 180;

    /// <summary>A pager's step button (|◀, ◀), narrow enough to leave the page count room in a side list.</summary>
    public const float PagerButtonWidth = 52;

    /// <summary>A caption line above a block ("任务奖励：").</summary>
    public const float LineHeight = 28;

    /// <summary>A few lines of small text at the head of a panel, beside its buttons.</summary>
    public const float NoteHeight = 150;

    /// <summary>A list column beside its detail (the quest log's list).</summary>
    public const float ListWidth = 380;

    /// <summary>A stamp of a word or two at title size ("已完成").</summary>
    public const float BadgeWidth = 120;

    /// <summary>A character's face at the head of a panel (a quest's giver).</summary>
    public const float FaceSize = 96;

    /// <summary>The speaker's face beside a dialogue.</summary>
    public const float SpeakerFaceSize = 140;

    /// <summary>The main scene's top bar.</summary>
    public const float BarHeight = 56;

    /// <summary>A read-out on the top bar ("时长：01:15", "进度：2 / 3").</summary>
    public const float ReadoutWidth = 210;

    /// <summary>A tick box with a sentence beside it ("本人已阅读并接受").</summary>
    public const float ReadBoxWidth = 260;

    /// <summary>The close button (×) on a frame's title bar.</summary>
    public const float CloseButtonSize = 36;

    /// <summary>A character's face in a list row (a save slot).</summary>
    public const float RowFaceSize = 76;

    /// <summary>A picture in a list row or a slot: a face, an emblem, an item or a skill beside the row's text.</summary>
    public const float RowIconSize = 52;

    /// <summary>The space around the picture of a list row led by one (<see cref="IconRowHeight"/>).</summary>
    public const float IconRowInset = 6;

    /// <summary>A list row led by a picture of <see cref="RowIconSize"/> (a hero, a character, an emblem, an auction's item).</summary>
    public const float IconRowHeight = RowIconSize + 2 * IconRowInset;

    /// <summary>An icon in a strip of small icons (a hero's skills, states and supplies).</summary>
    public const float StripIconSize = 30;

    /// <summary>A small mark in a card's or a face's corner (a skill's kind, a class, a quest's sign).</summary>
    public const float CornerMarkSize = 24;

    /// <summary>A word or two at small size beside a strip or a row's text ("技能", "当前").</summary>
    public const float ShortMarkWidth = 36;

    /// <summary>A line of small text over or under a picture or a control (a slot's name, a card's lines).</summary>
    public const float SmallLineHeight = 20;

    /// <summary>A column beside a panel's main part: a list beside its detail, a hero's header beside the pages.</summary>
    public const float SideWidth = 360;

    /// <summary>A skill card: its picture, its name, its level and class under it.</summary>
    public const float SkillCardWidth = 120;
    public const float SkillCardHeight = 132;

    /// <summary>A skill's or an item's picture on a skill card, in a skill order or a behaviour's item slot.</summary>
    public const float SkillIconSize = 60;

    /// <summary>The hero a panel works on, at its head: the face with its name, the hero's lines beside it; a tap picks another.</summary>
    public const float PickedFaceSize = 92;
    public const float PickedHeroHeight = PickedFaceSize + LineHeight + 2 * RowInset;
    public const float PickedHeroWidth = 560;

    /// <summary>A slot in a grid of slots, its caption over its cell (a hero's equipment, a plan's places).</summary>
    public const float SlotWidth = 84;

    /// <summary>A captioned setting in a grid of settings: its caption over the flat button that shows its value.</summary>
    public const float SettingWidth = 200;
    public const float SettingHeight = SmallLineHeight + TightGap + ButtonHeight + RowInset;
}

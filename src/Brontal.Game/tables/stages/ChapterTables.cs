namespace TableTool;

/// <summary>A layer of normal chapter 1.</summary>
[Table]
public sealed partial class Stage_Level_chapter101 : ChapterLayer;

/// <summary>A layer of normal chapter 2.</summary>
[Table]
public sealed partial class Stage_Level_chapter102 : ChapterLayer;

/// <summary>A layer of normal chapter 3.</summary>
[Table]
public sealed partial class Stage_Level_chapter103 : ChapterLayer;

/// <summary>A layer of normal chapter 4.</summary>
[Table]
public sealed partial class Stage_Level_chapter104 : ChapterLayerWithoutNotes;

/// <summary>A layer of normal chapter 5.</summary>
[Table]
public sealed partial class Stage_Level_chapter105 : ChapterLayer;

/// <summary>A layer of normal chapter 6.</summary>
[Table]
public sealed partial class Stage_Level_chapter106 : ChapterLayer;

/// <summary>A layer of normal chapter 7.</summary>
[Table]
public sealed partial class Stage_Level_chapter107 : ChapterLayer;

/// <summary>A layer of normal chapter 8.</summary>
[Table]
public sealed partial class Stage_Level_chapter108 : ChapterLayer;

/// <summary>A layer of normal chapter 9.</summary>
[Table]
public sealed partial class Stage_Level_chapter109 : ChapterLayer;

/// <summary>A layer of normal chapter 10.</summary>
[Table]
public sealed partial class Stage_Level_chapter110 : ChapterLayer;

/// <summary>A layer of normal chapter 11.</summary>
[Table]
public sealed partial class Stage_Level_chapter111 : ChapterLayer;

/// <summary>A layer of normal chapter 12.</summary>
[Table]
public sealed partial class Stage_Level_chapter112 : ChapterLayer;

/// <summary>A layer of hero chapter 1.</summary>
[Table]
public sealed partial class Stage_Level_chapter201 : ChapterLayer;

/// <summary>A layer of hero chapter 2.</summary>
[Table]
public sealed partial class Stage_Level_chapter202 : ChapterLayer;

/// <summary>A layer of hero chapter 3.</summary>
[Table]
public sealed partial class Stage_Level_chapter203 : ChapterLayer;

/// <summary>A layer of hero chapter 4.</summary>
[Table]
public sealed partial class Stage_Level_chapter204 : ChapterLayerWithoutNotes;

/// <summary>A layer of hero chapter 5.</summary>
[Table]
public sealed partial class Stage_Level_chapter205 : ChapterLayer;

/// <summary>A layer of hero chapter 6.</summary>
[Table]
public sealed partial class Stage_Level_chapter206 : ChapterLayer;

/// <summary>A layer of hero chapter 7.</summary>
[Table]
public sealed partial class Stage_Level_chapter207 : ChapterLayer;

/// <summary>A layer of hero chapter 8.</summary>
[Table]
public sealed partial class Stage_Level_chapter208 : ChapterLayer;

/// <summary>A layer of hero chapter 9.</summary>
[Table]
public sealed partial class Stage_Level_chapter209 : ChapterLayer;

/// <summary>A layer of hero chapter 10.</summary>
[Table]
public sealed partial class Stage_Level_chapter210 : ChapterLayer;

/// <summary>A layer of hero chapter 11.</summary>
[Table]
public sealed partial class Stage_Level_chapter211 : ChapterLayer;

/// <summary>A layer of hero chapter 12.</summary>
[Table]
public sealed partial class Stage_Level_chapter212 : ChapterLayer;

namespace Brontal;

/// <summary>The bow as equipment, in the plainest make.</summary>
public sealed class Weapon1010101 : Weapon1001;

/// <summary>The bow as equipment, in the second make.</summary>
public sealed class Weapon1010102 : Weapon1001;

/// <summary>The bow as equipment, in the third make.</summary>
public sealed class Weapon1010103 : Weapon1001;

/// <summary>The bow as equipment, in the finest make.</summary>
public sealed class Weapon1010104 : Weapon1001;

/// <summary>The thrown blade as equipment, in the plainest make.</summary>
public class Weapon1010201 : Weapon8003;

/// <summary>The thrown blade as equipment, in the second make.</summary>
public sealed class Weapon1010202 : Weapon1010201;

/// <summary>The thrown blade as equipment, in the third make.</summary>
public sealed class Weapon1010203 : Weapon1010201;

/// <summary>The thrown blade as equipment, in the finest make.</summary>
public sealed class Weapon1010204 : Weapon1010201;

/// <summary>The throwing stars as equipment, in the plainest make.</summary>
public class Weapon1010301 : Weapon8002;

/// <summary>The throwing stars as equipment, in the second make.</summary>
public sealed class Weapon1010302 : Weapon1010301;

/// <summary>The throwing stars as equipment, in the third make.</summary>
public sealed class Weapon1010303 : Weapon1010301;

/// <summary>The throwing stars as equipment, in the finest make.</summary>
public sealed class Weapon1010304 : Weapon1010301;

/// <summary>The boomerang as equipment, in the plainest make.</summary>
public class Weapon1010401 : Weapon8001;

/// <summary>The boomerang as equipment, in the second make.</summary>
public sealed class Weapon1010402 : Weapon1010401;

/// <summary>The boomerang as equipment, in the third make.</summary>
public sealed class Weapon1010403 : Weapon1010401;

/// <summary>The boomerang as equipment, in the finest make.</summary>
public sealed class Weapon1010404 : Weapon1010401;

/// <summary>Light darts that hang in the air for a moment before they fly.</summary>
public sealed class Weapon1010501 : Weapon8002;

/// <summary>Light needles in quick succession.</summary>
public sealed class Weapon1010601 : Weapon8002;

/// <summary>A staff whose wisps seek out the nearest enemy.</summary>
public sealed class Weapon1010701 : WeaponBase;

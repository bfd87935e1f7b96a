namespace Brontal.Engine { }

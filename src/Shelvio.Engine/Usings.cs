global using Shelvio.Engine.Animation;
global using Shelvio.Engine.Graphics;
global using Shelvio.Engine.Routines;
global using Shelvio.Engine.Scenes;
global using Shelvio.Engine.Tweens;
global using Shelvio.Engine.UI;

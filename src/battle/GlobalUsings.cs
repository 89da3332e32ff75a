global using Corvane.FieldStrike.Realtime;
global using Corvane.FieldStrike.Realtime.Data;
global using Corvane.FieldStrike.Realtime.Entities;
global using Corvane.FieldStrike.Realtime.Entities.Skills;
global using Corvane.FieldStrike.Realtime.Entities.Weapon;
global using Corvane.FieldStrike.Realtime.Entities.Weapon.Systems;
global using Corvane.Realtime.Serialization;
global using Corvane.Realtime.State;

<?xml version="1.0" encoding="UTF-8"?>
<tileset name="map_good" tilewidth="72" tileheight="96" tilecount="26" columns="0">
 <terraintypes>
  <terrain name="1001" tile="1000"/>
  <terrain name="1002" tile="1001"/>
  <terrain name="1003" tile="1002"/>
  <terrain name="1004" tile="1003"/>
  <terrain name="1005" tile="1004"/>
  <terrain name="1006" tile="1005"/>
  <terrain name="1007" tile="1006"/>
  <terrain name="1008" tile="1007"/>
  <terrain name="1009" tile="1008"/>
  <terrain name="1101" tile="1100"/>
  <terrain name="1151" tile="1150"/>
  <terrain name="2001" tile="2000"/>
  <terrain name="2002" tile="2001"/>
  <terrain name="2003" tile="2002"/>
  <terrain name="2004" tile="2003"/>
  <terrain name="2005" tile="2004"/>
  <terrain name="2006" tile="2005"/>
  <terrain name="2007" tile="2006"/>
  <terrain name="2008" tile="2007"/>
  <terrain name="9001" tile="9000"/>
  <terrain name="9002" tile="9001"/>
  <terrain name="9003" tile="9002"/>
  <terrain name="9005" tile="9004"/>
  <terrain name="9006" tile="9005"/>
  <terrain name="9007" tile="9006"/>
  <terrain name="9008" tile="9007"/>
 </terraintypes>
 <tile id="1000" type="Stone"><image width="64" height="64" source="../art/map0101/obstacles/element0101.svg"/></tile>
 <tile id="1001" type="Mire"><image width="64" height="64" source="../art/rooms/traps/mire.svg"/></tile>
 <tile id="1002" type="Fire vent"><image width="64" height="64" source="../art/rooms/traps/vent.svg"/></tile>
 <tile id="1003" type="Spikes"><image width="64" height="64" source="../art/rooms/traps/spikes.svg"/></tile>
 <tile id="1004" type="Brazier"><image width="64" height="64" source="../art/scenery/lantern.svg"/></tile>
 <tile id="1005" type="Water"><image width="64" height="64" source="../art/map0101/water/water1500.svg"/></tile>
 <tile id="1006" type="Bush"><image width="64" height="64" source="../art/map0101/obstacles/element0201.svg"/></tile>
 <tile id="1007" type="Fence"><image width="64" height="64" source="../art/map0101/obstacles/element0401.svg"/></tile>
 <tile id="1008" type="Stump"><image width="64" height="64" source="../art/map0101/obstacles/element0301.svg"/></tile>
 <tile id="1100" type="Button"><image width="64" height="64" source="../art/rooms/traps/button.svg"/></tile>
 <tile id="1150" type="Portal"><image width="64" height="64" source="../art/rooms/traps/portal_ring.svg"/></tile>
 <tile id="2000" type="Saw running up"><image width="64" height="64" source="../art/rooms/traps/saw.svg"/></tile>
 <tile id="2001" type="End of a saw running up"><image width="64" height="64" source="../art/rooms/traps/rail_end.svg"/></tile>
 <tile id="2002" type="Saw running down"><image width="64" height="64" source="../art/rooms/traps/saw.svg"/></tile>
 <tile id="2003" type="End of a saw running down"><image width="64" height="64" source="../art/rooms/traps/rail_end.svg"/></tile>
 <tile id="2004" type="Saw running left"><image width="64" height="64" source="../art/rooms/traps/saw.svg"/></tile>
 <tile id="2005" type="End of a saw running left"><image width="64" height="64" source="../art/rooms/traps/rail_end.svg"/></tile>
 <tile id="2006" type="Saw running right"><image width="64" height="64" source="../art/rooms/traps/saw.svg"/></tile>
 <tile id="2007" type="End of a saw running right"><image width="64" height="64" source="../art/rooms/traps/rail_end.svg"/></tile>
 <tile id="9000" type="Dawn Moth"><image width="64" height="64" source="../art/rooms/bubble.svg"/></tile>
 <tile id="9001" type="Wheel of skills"><image width="64" height="64" source="../art/rooms/circle.svg"/></tile>
 <tile id="9002" type="Chest wheel"><image width="64" height="64" source="../art/rooms/circle.svg"/></tile>
 <tile id="9004" type="Potion seller"><image width="64" height="64" source="../art/rooms/bubble.svg"/></tile>
 <tile id="9005" type="Wheel of rewards"><image width="64" height="64" source="../art/rooms/circle.svg"/></tile>
 <tile id="9006" type="Cup player"><image width="64" height="64" source="../art/rooms/bubble.svg"/></tile>
 <tile id="9007" type="Storm Imp"><image width="64" height="64" source="../art/rooms/bubble.svg"/></tile>
</tileset>

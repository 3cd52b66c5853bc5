#!/usr/bin/env bash
# Makes the copies for players and tries them as a player's machine would: the Linux copy from elsewhere with a bare environment on
# X11 and on a headless Wayland compositor, the Windows copy under Wine, and the macOS bundle by its contents. It keeps a picture of
# each window in artifacts/players-check.
# usage: tests/players.sh PATH/Moku.Dev.dll
set -euo pipefail
cd "$(dirname "$0")/.."
tools=$1
pictures=$PWD/artifacts/players-check
version=$(dotnet msbuild src/Moku.Desktop -getProperty:Version)
# Debian keeps Wine's server off the path, under the name of its build.
wineserver=$(command -v wineserver || ls /usr/lib/wine/wineserver64 /usr/lib/wine/wineserver 2>/dev/null | head -n 1 || true)
scratch=$(mktemp -d)
chmod 755 "$scratch"
# Wine's server outlives the programs it ran and may still be writing into its prefix: stop it before the scratch goes. What it
# or a closing program writes while the folder goes can leave it not empty, so the removal is tried again; a scratch that stays
# is told, and leaves the checks' verdict as it was.
clean_up() {
  kill $(jobs -p) 2>/dev/null || true
  wait
  if [[ -d $scratch/wine ]]; then
    WINEPREFIX=$scratch/wine "$wineserver" -k 2>/dev/null || true
    WINEPREFIX=$scratch/wine "$wineserver" -w 2>/dev/null || true
  fi
  for _ in 1 2 3 4 5; do
    rm -rf "$scratch" 2>/dev/null && return
    sleep 1
  done
  echo "warning: the scratch folder $scratch could not be removed" >&2
}
trap 'clean_up || true' EXIT
trap 'exit 1' TERM INT
set -m

fail() {
  echo "FAILED: $*" >&2
  exit 1
}

# The checks run side by side, so each pass leaves a line in one file to be counted at the end.
pass() {
  echo "ok: $*"
  echo "$*" >>"$scratch/passes"
}

eventually() {
  for _ in {1..900}; do
    "$@" && return
    sleep 0.1
  done
  return 1
}

# logs DATA TEXT: the game's log in DATA comes to a line that ends with TEXT.
logs() { eventually grep -qs -- "$2\$" "$1/game.log" || fail "the log in $1 never said \"$2\""; }

# The top window whose name holds TEXT, as xwininfo lists it (it reads names that xdotool misses).
window_named() { xwininfo -root -children | grep -F "\"$1" | grep -o '0x[0-9a-f]*' | head -n 1; }

# click WINDOW X Y, in the game's pixels from the top left.
click() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$1" | grep -E '^(WIDTH|HEIGHT)=')"
  xdotool mousemove --window "$1" $((WIDTH / 2 + ($2 - 375) * HEIGHT / 1334)) $(($3 * HEIGHT / 1334)) click 1
}

# looks_like WINDOW NAME: the window shows the window check as the driver draws it, and its picture is kept as NAME.xwd.
looks_like() {
  local verdict
  for attempt in 1 2 3; do
    sleep 1
    xwd -silent -id "$1" >"$pictures/$2.xwd" || fail "xwd could not take the $2 window"
    verdict=$(echo "wait 2" | dotnet "$tools" likeness "$pictures/$2.xwd" --scene WindowCheck -) && return
  done
  fail "the $2 window does not show the window check: $verdict"
}

# Each check has a virtual display of its own, so that no click lands on another's window.
start_display() {
  local file
  file=$(mktemp -p "$scratch")
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -noreset 3>"$file" 2>/dev/null &
  eventually test -s "$file" || fail "Xvfb did not start"
  export DISPLAY=":$(<"$file")"
}

# checks NAME COMMAND...: runs a check in the background, its output kept for the end. What it started ends with it.
checks() {
  (
    trap 'kill $(jobs -p) 2>/dev/null || true' EXIT
    "${@:2}"
  ) >"$scratch/$1.out" 2>&1 &
  eval "check_$1=$!"
}

publish() {
  local started=$SECONDS
  dotnet "$tools" publish "$1" "$scratch/$1" >/dev/null || fail "publishing for $1 failed"
  pass "published for $1 ($((SECONDS - started)) s)"
}

# The copies are published side by side, each building in a folder of its own; published SYSTEM waits for one of them.
publishing() {
  publish "$1" &
  eval "publish_${1//-/_}=$!"
}
published() {
  local pid=publish_${1//-/_}
  wait "${!pid}" || fail "there is no copy for $1"
}

# The Linux copy as a player unpacks it from its archive, away from the source tree, started from another folder with nothing in
# its environment but a display.
linux_on_x11() {
  local copy=$scratch/unpacked/moku-works data=$scratch/x11-data elsewhere=$scratch/elsewhere
  start_display
  mkdir -p "$data" "$elsewhere" "$scratch/unpacked"
  tar -xzf "$scratch/MokuWorks-$version-linux-x64.tar.gz" -C "$scratch/unpacked" || fail "the Linux archive cannot be unpacked"
  local owners
  owners=$(tar -tvzf "$scratch/MokuWorks-$version-linux-x64.tar.gz" | awk '{ print $2 }' | sort -u)
  [[ $owners == root/root ]] || fail "the Linux archive's files belong to $owners, not to root"
  [[ -x $copy/Moku.Desktop ]] || fail "the Linux archive's program is not executable"
  (cd "$elsewhere" && exec env -i DISPLAY="$DISPLAY" HOME="$elsewhere" "$copy/Moku.Desktop" --scene WindowCheck --data "$data") \
    >"$scratch/x11-game.out" 2>&1 </dev/null &
  local game=$!
  logs "$data" "Check: ready"
  [[ $(head -n 1 "$data/game.log") == *" Moku Works $version, linux-x64" ]] ||
    fail "the log does not begin with the version: $(head -n 1 "$data/game.log")"
  grep -q "Video driver x11, renderer " "$data/game.log" || fail "the log does not name the video driver and renderer"
  local window
  eventually eval 'window=$(xdotool search --onlyvisible --pid $game 2>/dev/null)' || fail "the Linux copy opened no window"
  looks_like "$window" linux-x11
  click "$window" 375 667
  logs "$data" "Check: click"
  kill -TERM $game
  wait $game || fail "the Linux copy gave status $? on SIGTERM"
  logs "$data" "Check: quit"
  ! grep -q " Error: " "$data/game.log" || fail "the Linux copy logged an error"
  pass "the Linux copy runs from elsewhere with a bare environment, and quits on SIGTERM"

  mv "$copy/content" "$copy/moved"
  local output status=0
  output=$(env -i "$copy/Moku.Desktop" --scene WindowCheck 2>&1) || status=$?
  mv "$copy/moved" "$copy/content"
  [[ $status == 1 && $output == *"the folder content is missing"* && $output != *$'\n'* ]] ||
    fail "without its content, the copy said (status $status): $output"
  pass "without its content, the copy says so in one line"
}

# The desktop entry of the Linux copy, set to where the copy lies as the README says, starts the game through the desktop's own
# launcher, with the entry's icon.
linux_desktop_entry() {
  local copy=$scratch/linux-x64 home=$scratch/entry-home
  start_display
  desktop-file-validate "$copy/moku-works.desktop" || fail "the desktop entry is not valid"
  [[ $(od -An -tx1 -N4 "$copy/moku-works.png" | tr -d ' ') == 89504e47 ]] || fail "the Linux copy has no icon"
  mkdir -p "$home"
  sed "s|/opt/moku-works|$copy|" "$copy/moku-works.desktop" >"$home/moku-works.desktop"
  grep -qx "Icon=$copy/moku-works.png" "$home/moku-works.desktop" || fail "the desktop entry does not name the icon beside the program"
  env -i HOME="$home" DISPLAY="$DISPLAY" PATH=/usr/bin:/bin gio launch "$home/moku-works.desktop" >"$scratch/entry-launch.out" 2>&1 ||
    fail "the desktop's launcher cannot start the entry: $(<"$scratch/entry-launch.out")"
  local data=$home/.local/share/MokuWorks window
  eventually eval 'window=$(xdotool search --onlyvisible --name "Moku Works" 2>/dev/null)' || fail "the entry opened no window"
  [[ $(head -n 1 "$data/game.log") == *" Moku Works $version, linux-x64" ]] ||
    fail "the log does not begin with the version: $(head -n 1 "$data/game.log")"
  local game
  game=$(xdotool getwindowpid "$window")
  kill -TERM "$game"
  eventually eval '! kill -0 $game 2>/dev/null' || fail "the game from the entry did not quit on SIGTERM"
  ! grep -q " Error: " "$data/game.log" || fail "the game from the entry logged an error"
  pass "the Linux copy's desktop entry is valid and starts the game, whose log begins with its version"
}

# The Windows copy under Wine, in a prefix of its own, as it stands: nothing in the environment tunes .NET for Wine.
windows_under_wine() {
  local copy=$scratch/win-x64 data=$scratch/wine-data
  start_display
  export WINEPREFIX=$scratch/wine WINEDEBUG=-all WINEDLLOVERRIDES="winedbg.exe=d"
  local wine=wine64
  command -v wine64 >/dev/null || wine=/usr/lib/wine/wine64
  local started=$SECONDS
  WINEDLLOVERRIDES="mscoree,mshtml=" "$wine" wineboot --init >/dev/null 2>&1 || fail "Wine could not make its prefix"
  pass "a fresh Wine prefix ($((SECONDS - started)) s)"

  # The subsystem field of the PE header: 2 is a windowed program, 3 one with a console.
  local header subsystem
  header=$(od -An -tu4 -j60 -N4 "$copy/Moku.Desktop.exe" | tr -d ' ')
  subsystem=$(od -An -tu2 -j$((header + 92)) -N2 "$copy/Moku.Desktop.exe" | tr -d ' ')
  [[ $subsystem == 2 ]] || fail "Moku.Desktop.exe has subsystem $subsystem, not a windowed program's 2"
  pass "the .exe is a windowed program"

  local help
  help=$("$wine" "$copy/Moku.Desktop.exe" --help 2>/dev/null) || fail "--help failed under Wine"
  [[ $help == "Moku Works (莫库工坊), an idle factory game."* ]] || fail "--help under Wine began: ${help%%$'\n'*}"
  pass "--help writes UTF-8 under Wine"

  # A launch error shows in a message box, which Return closes.
  : >"$scratch/a-file"
  "$wine" "$copy/Moku.Desktop.exe" --scene WindowCheck --data "Z:${scratch//\//\\}\\a-file" >"$scratch/wine-refusal.out" 2>&1 </dev/null &
  local refusing=$! box status=0
  eventually eval 'box=$(window_named "Moku Works\"")' || fail "the Windows copy showed no message box"
  sleep 1
  xwd -silent -id "$box" >"$pictures/wine-box.xwd" || fail "xwd could not take the message box"
  xdotool windowfocus "$box" sleep 0.3 key Return
  wait $refusing || status=$?
  [[ $status == 1 && $(<"$scratch/wine-refusal.out") == *"is a file, not a folder"* ]] ||
    fail "the refusal under Wine gave status $status: $(<"$scratch/wine-refusal.out")"
  pass "under Wine, a launch error shows in a message box"

  mkdir -p "$data"
  (cd "$scratch" && exec "$wine" "$copy/Moku.Desktop.exe" --scene WindowCheck --data "Z:${data//\//\\}") \
    >"$scratch/wine-game.out" 2>&1 </dev/null &
  local game=$!
  logs "$data" "Check: ready"
  local window
  eventually eval 'window=$(window_named "莫库工坊 Moku Works")' || fail "the Windows copy opened no window"
  sleep 1
  xwd -silent -id "$window" >"$pictures/wine.xwd" || fail "xwd could not take the Wine window"
  click "$window" 375 667
  logs "$data" "Check: click"
  xdotool windowfocus "$window" sleep 0.3 key alt+F4
  logs "$data" "Check: quit"
  wait $game || fail "the Windows copy gave status $? on Alt+F4"
  ! grep -q " Error: " "$data/game.log" || fail "the Windows copy logged an error"
  pass "the Windows copy runs under Wine, answers a click and quits on Alt+F4"

  # The whole game on a new save, played past its first save on the half minute: .NET's dynamic code once killed it a second after
  # the loading screen.
  local whole=$scratch/wine-whole
  mkdir -p "$whole"
  (cd "$scratch" && exec "$wine" "$copy/Moku.Desktop.exe" --data "Z:${whole//\//\\}") >"$scratch/wine-whole.out" 2>&1 </dev/null &
  game=$!
  logs "$whole" "进入游戏场景"
  eventually eval 'window=$(window_named "莫库工坊 Moku Works")' || fail "the Windows copy opened no window for the game"
  logs "$whole" "保存MokuData3_1"
  kill -0 $game 2>/dev/null || fail "the Windows copy died while playing: $(tail -n 3 "$scratch/wine-whole.out")"
  xwd -silent -id "$window" >"$pictures/wine-game.xwd" || fail "xwd could not take the Wine window"
  xdotool windowfocus "$window" sleep 0.3 key alt+F4
  wait $game || fail "the game under Wine gave status $? on Alt+F4"
  ! grep -q " Error: " "$whole/game.log" || fail "the game under Wine logged an error: $(grep -m 1 " Error: " "$whole/game.log")"
  pass "the whole game plays under Wine past its first save, and quits on Alt+F4"

  [[ -x $wineserver ]] || fail "Wine's server is not where Debian puts it"
  "$wineserver" -k 2>/dev/null || true
  timeout 60 "$wineserver" -w || fail "Wine's server did not end"
  pass "Wine's server ends when told to"
}

# The .exe's version resource names the game, its maker and its version, and its largest icon is the game's, as the Linux copy has it.
windows_resources() {
  local exe=$scratch/win-x64/Moku.Desktop.exe strings key
  strings=$(wrestool -x --raw --type=16 "$exe" | iconv -f UTF-16LE -t UTF-8 -c | tr -c '[:print:]' '\n' | grep -v '^.\?$') ||
    fail "Moku.Desktop.exe has no version resource"
  local expected value
  for expected in "CompanyName=Moku Works" "ProductName=Moku Works" "FileDescription=Moku Works" "ProductVersion=$version"; do
    key=${expected%%=*}
    value=$(grep -x -A1 "$key" <<<"$strings" | sed -n 2p)
    [[ $value == "${expected#*=}" ]] || fail "the .exe's $key is \"$value\", not \"${expected#*=}\""
  done
  wrestool -l "$exe" | grep "type=group_icon" >/dev/null || fail "Moku.Desktop.exe has no icon"
  cmp -s <(wrestool -x --raw --type=3 --name=7 "$exe") "$scratch/linux-x64/moku-works.png" ||
    fail "the .exe's largest icon is not the game's"
  unzip -l "$scratch/MokuWorks-$version-win-x64.zip" | grep " Moku Works/Moku.Desktop.exe$" >/dev/null || fail "the Windows archive lacks the program"
  pass "the .exe is signed with the game's name, version and icon, and the Windows archive holds it"
}

# The Linux copy on a headless Wayland compositor without Xwayland, with DISPLAY set as well: it must choose Wayland itself.
# sway refuses to run as root, so both run as nobody then.
linux_on_wayland() {
  local home=$scratch/wayland as=()
  start_display
  mkdir -p "$home/run" "$home/data"
  chmod 700 "$home/run"
  ((EUID != 0)) || {
    chown -R nobody:nogroup "$home"
    as=(setpriv --reuid=nobody --regid=nogroup --clear-groups)
  }
  printf 'output HEADLESS-1 resolution 1280x1024\nxwayland disable\n' >"$home/config"
  local session=(env -i HOME="$home" XDG_RUNTIME_DIR="$home/run" PATH=/usr/bin:/bin)
  "${as[@]}" "${session[@]}" WLR_BACKENDS=headless WLR_RENDERER=pixman WLR_LIBINPUT_NO_DEVICES=1 sway -c "$home/config" \
    >"$scratch/sway.out" 2>&1 </dev/null &
  local socket
  eventually eval 'socket=$(cd "$home/run" && ls wayland-? 2>/dev/null | head -n 1); [[ -n $socket ]]' || fail "sway did not start"
  session+=(WAYLAND_DISPLAY="$socket" DISPLAY="$DISPLAY")

  "${as[@]}" "${session[@]}" "$scratch/linux-x64/Moku.Desktop" --scene WindowCheck --data "$home/data" \
    >"$scratch/wayland-game.out" 2>&1 </dev/null &
  local game=$!
  logs "$home/data" "Check: ready"
  grep -q "Video driver wayland, " "$home/data/game.log" || fail "the game did not choose Wayland: $(grep 'Video driver' "$home/data/game.log")"
  local swaysock
  swaysock=$(ls "$home/run"/sway-ipc.*.sock)
  eventually eval '"${as[@]}" "${session[@]}" SWAYSOCK="$swaysock" swaymsg -t get_tree 2>/dev/null | grep -q "\"shell\": \"xdg_shell\""' ||
    fail "sway shows no native Wayland window"
  sleep 2
  "${as[@]}" "${session[@]}" grim "$home/screen.png" || fail "grim could not take the screen"
  cp "$home/screen.png" "$pictures/wayland.png"
  kill -TERM $game
  wait $game || fail "the game on Wayland gave status $? on SIGTERM"
  ! grep -q " Error: " "$home/data/game.log" || fail "the game on Wayland logged an error"
  pass "on Wayland, the Linux copy opens a native window: $(grep -o 'Video driver.*' "$home/data/game.log")"
}

# The macOS bundles cannot run here, so only what they hold is checked.
mac_bundle() {
  local contents=$scratch/$1/"Moku Works.app"/Contents
  local list=$contents/Info.plist
  for key in CFBundleName CFBundleExecutable CFBundleIconFile NSHighResolutionCapable; do
    grep -q "<key>$key</key>" "$list" || fail "the $1 bundle's Info.plist lacks $key"
  done
  grep -q "<string>Moku Works</string>" "$list" || fail "the $1 bundle has no name"
  [[ -x $contents/MacOS/Moku.Desktop && $(od -An -tx1 -N4 "$contents/MacOS/Moku.Desktop" | tr -d ' ') == cffaedfe ]] ||
    fail "the $1 bundle's program is not a 64-bit Mach-O executable"
  for library in libSDL3.dylib libSkiaSharp.dylib; do
    [[ -s $contents/MacOS/$library ]] || fail "the $1 bundle lacks $library"
  done
  [[ -s $contents/Resources/content/UINames.json ]] || fail "the $1 bundle lacks its content"
  [[ $(head -c 4 "$contents/Resources/MokuWorks.icns") == icns ]] || fail "the $1 bundle lacks its icon"
  grep -A1 "<key>CFBundleShortVersionString</key>" "$list" | grep -q "<string>$version</string>" ||
    fail "the $1 bundle does not carry the version $version"
  unzip -Z "$scratch/MokuWorks-$version-$1.zip" | grep '^-rwx.* Moku Works.app/Contents/MacOS/Moku.Desktop$' >/dev/null ||
    fail "the $1 archive does not hold the bundle's program as executable"
  pass "the $1 bundle holds the program, its content, its icon, its version and both native libraries, and so does its archive"
}

rm -rf "$pictures"
mkdir -p "$pictures"
for system in win-x64 linux-x64 osx-x64 osx-arm64; do
  publishing $system
done

# Each check starts as soon as the copies that it tries are made: Wine's, the longest, first.
published win-x64
checks wine windows_under_wine
published linux-x64
checks x11 linux_on_x11
checks entry linux_desktop_entry
checks wayland linux_on_wayland
windows_resources
published osx-x64
mac_bundle osx-x64
published osx-arm64
mac_bundle osx-arm64

failed=0
for check in x11 entry wine wayland; do
  pid=check_$check
  wait "${!pid}" || failed=$((failed + 1))
  cat "$scratch/$check.out"
done
echo "The windows' pictures are in $pictures"
((failed == 0)) || fail "$failed of the players' copies failed"
echo "$(wc -l <"$scratch/passes") passed, 0 failed"

#!/usr/bin/env bash
# Starts the real program on a virtual display, works it with xdotool, and reads the effects from its log. Given the tools as well,
# it also holds pictures of the window against what the driver draws after the same steps.
# usage: tests/window.sh PATH/Moku.Desktop.dll [PATH/Moku.Dev.dll]
set -euo pipefail
program=(dotnet "$1")
tools=${2:-}
scratch=$(mktemp -d)
game="" server="" manager="" passed=0
trap 'kill $game $manager $server 2>/dev/null; wait; rm -rf "$scratch"' EXIT
# A timeout's signal ends the script through the trap above, and so whatever it started.
trap 'exit 1' TERM INT

# Job control, because a script's background jobs would otherwise ignore Ctrl-C.
set -m

fail() {
  echo "FAILED: $*" >&2
  tail -n 20 "$scratch/output" "${data:-}/game.log" >&2 || true
  exit 1
}

pass() {
  echo "ok: $*"
  passed=$((passed + 1))
}

eventually() {
  for _ in {1..600}; do
    "$@" && return
    sleep 0.1
  done
  return 1
}

logs() {
  eventually grep -qs -- "$1\$" "$data/game.log" || fail "the log never said \"$1\""
  pass "$1"
}

# refuses TEXT COMMAND...: it exits non-zero, with a single line that holds the text.
refuses() {
  local output status=0
  output=$(timeout 60 "${@:2}" 2>&1) || status=$?
  [[ $status == 1 && $output == *"$1"* && $output != *$'\n'* ]] || fail "expected one line with \"$1\", got status $status: $output"
  pass "$1"
}

# refuses_in_box TEXT COMMAND...: as refuses, and it says so in a message box as well, which Return closes.
refuses_in_box() {
  local output status=0 box
  timeout 60 "${@:2}" >"$scratch/refusal" 2>&1 &
  local refusing=$!
  eventually find_box || fail "no message box said \"$1\""
  xdotool windowfocus "$box" sleep 0.3 key Return
  wait $refusing || status=$?
  # With no window manager, the focus would stay on the box that is gone, and the game's window would miss the wheel.
  [[ -z ${window:-} ]] || xdotool windowfocus "$window"
  output=$(<"$scratch/refusal")
  [[ $status == 1 && $output == *"$1"* && $output != *$'\n'* ]] || fail "expected one line with \"$1\", got status $status: $output"
  pass "$1, in a message box too"
}

# The message box is the only window with the program's plain name; the game's own has the Chinese one before it.
find_box() { box=$(xwininfo -root -children | grep -o '^ *0x[0-9a-f]* "Moku Works"' | grep -o '0x[0-9a-f]*'); [[ -n $box ]]; }

find_window() { window=$(xdotool search --onlyvisible --pid "$game" 2>/dev/null); }

start() {
  data=$(mktemp -d -p "$scratch")
  again "$@"
}

# again ARGUMENTS...: starts the program once more on the same data folder.
again() {
  "${program[@]}" --data "$data" "$@" >"$scratch/output" 2>&1 </dev/null &
  game=$!
  eventually find_window || fail "no window opened"
}

# The window's place and size, as "X Y WIDTH HEIGHT" on the screen.
geometry() { xwininfo -id "$window" | awk '/Absolute upper-left [XY]:|Width:|Height:/ { printf "%s%s", sep, $NF; sep = " " }'; }

# is_at "X Y WIDTH HEIGHT" WHAT: the window comes to stand there.
is_at() {
  local wanted=$1
  eventually eval '[[ $(geometry) == "$wanted" ]]' || fail "$2: the window stands at $(geometry), not $wanted"
  pass "$2"
}

# click X Y [BUTTON], in the game's pixels from the top left, wherever the letterbox has put them.
click() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 375) * HEIGHT / 1334)) $(($2 * HEIGHT / 1334)) click "${3:-1}"
}

# looks_like WHAT STEPS: the window shows what the driver draws after the steps (one a line) in the window check.
# A busy machine may delay a frame of the window, so a picture that misses is taken again, twice at most.
looks_like() {
  [[ -n $tools ]] || return 0
  local verdict
  for attempt in 1 2 3; do
    sleep 1
    xwd -silent -id "$window" >"$scratch/window.xwd" || fail "xwd could not take the window"
    if verdict=$(printf '%b\n' "$2" | dotnet "$tools" likeness "$scratch/window.xwd" --scene WindowCheck -); then
      pass "the window shows $1 ($verdict)"
      return
    fi
  done
  fail "the window does not show $1: $verdict"
}

# The window's picture changes by itself: the Moku breathes.
moves() {
  xwd -silent -id "$window" >"$scratch/before.xwd" && sleep 0.3 && xwd -silent -id "$window" >"$scratch/after.xwd" || fail "xwd could not take the window"
  ! cmp -s "$scratch/before.xwd" "$scratch/after.xwd" || fail "the window stands still"
  pass "the window moves"
}

quits_on() {
  kill "-$1" "$game"
  wait "$game" || fail "SIG$1 gave status $?"
  game=""
  ! grep -qs " Error: " "$data/game.log" || fail "an error was logged"
  pass "a normal quit on SIG$1"
}

Xvfb -displayfd 3 -screen 0 1280x1024x24 -noreset 3>"$scratch/display" 2>/dev/null &
server=$!
eventually test -s "$scratch/display" || fail "Xvfb did not start"
export DISPLAY=":$(<"$scratch/display")" SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy

echo '<fontconfig/>' >"$scratch/no-fonts.conf"
refuses "unknown option" "${program[@]}" --loud
refuses "needs a value" "${program[@]}" --data
refuses "no scene named Nowhere; the scenes are LevelEditor, " "${program[@]}" --scene Nowhere
check=("${program[@]}" --scene WindowCheck)
refuses_in_box "cannot be used" "${check[@]}" --data /dev/null/data
refuses "no display" env -u DISPLAY -u WAYLAND_DISPLAY -u SDL_VIDEO_DRIVER XDG_RUNTIME_DIR="$scratch" "${check[@]}" --data "$scratch/unused"

# Xvfb's OpenGL is a software renderer, which the game passes over unless it is told otherwise.
start --scene WindowCheck --drawing opengl
logs "Drawing with OpenGL on .*, as --drawing opengl asks"
[[ $(head -n 1 "$data/game.log") =~ " Moku Works "[0-9]+\.[0-9]+\.[0-9]+", linux-x64"$ ]] ||
  fail "the log does not begin with the version: $(head -n 1 "$data/game.log")"
pass "the log begins with the version"
logs "Check: ready"
looks_like "the Moku, the greeting and the button" "wait 2"
moves
refuses_in_box "already running" "${check[@]}" --data "$data"
click 375 667
logs "Check: click"
looks_like "the click" "wait 2\ntap 点我"
click 375 1100 5
logs "Check: wheel down"
click 375 867
xdotool windowfocus "$window" sleep 1 type --delay 100 "mokuu"
xdotool sleep 0.3 key --delay 300 BackSpace Return
logs "Check: copied moku"
xdotool key --delay 300 ctrl+v Return
logs "Check: copied mokumoku"
quits_on TERM
logs "Check: quit"

# Without OpenGL, a sound card or any font of the system's, in a window that is made wide.
FONTCONFIG_FILE="$scratch/no-fonts.conf" SDL_OPENGL_LIBRARY=none SDL_AUDIO_DRIVER=none MOKU_DRAWING=opengl start --scene WindowCheck
logs "Drawing on the CPU: MOKU_DRAWING=opengl asks for OpenGL, but there is no OpenGL (.*)"
logs "Check: ready"
looks_like "the same on the CPU" "wait 2"
xdotool windowmove "$window" 0 0 windowsize --sync "$window" 1100 600 sleep 0.5
click 470 667
logs "Check: click"
quits_on INT

# An OpenGL that fails as it starts, here with a driver that cannot be loaded, takes down the copy that tries it, not the game.
LIBGL_DRIVERS_PATH="$scratch/no-drivers" start --scene WindowCheck --drawing opengl
logs "Drawing on the CPU: --drawing opengl asks for OpenGL, but there is no OpenGL (.*)"
logs "Check: ready"
quits_on TERM

start --scene TaskPanel
sleep 2
quits_on TERM
[[ -z $(ls -A "$data") ]] || fail "a developer's scene wrote to the data folder"
pass "a developer's scene keeps nothing"

# Full screen, and the place of the window between runs, under a window manager, which is what grants full screen.
openbox >/dev/null 2>&1 &
manager=$!
start --scene WindowCheck
logs "Check: ready"
windowed=$(geometry)
xdotool windowfocus "$window" sleep 0.3 key F11
is_at "0 0 1280 1024" "F11 makes the window full screen"
xdotool key F11
is_at "$windowed" "F11 again brings it back as it was"
xdotool key alt+Return
is_at "0 0 1280 1024" "so does Alt+Enter"
quits_on TERM
again --scene WindowCheck
is_at "0 0 1280 1024" "full screen is remembered"
xdotool windowfocus "$window" sleep 0.3 key alt+Return
is_at "$windowed" "and the size out of full screen"
xdotool windowsize --sync "$window" 500 800 windowmove --sync "$window" 100 60 sleep 0.5
moved=$(geometry)
[[ $moved == *" 500 800" ]] || fail "the window did not take the size it was given: $moved"
quits_on INT
again --scene WindowCheck
is_at "$moved" "the window opens where it was left, at the size it was given"
quits_on TERM
# A place on a display that is gone, above the screen and taller than it: the window comes back whole, with its title bar.
printf '{"Display": "gone", "X": 3000, "Y": -500, "Width": 800, "Height": 4000, "FullScreen": false}' >"$data/window.json"
again --scene WindowCheck
on_screen() {
  local top y height
  top=$(xprop -id "$window" _NET_FRAME_EXTENTS | awk -F', ' '/=/ { print $3 }')
  read -r _ y _ height <<<"$(geometry)"
  [[ -n $top ]] && ((y - top >= 0 && y + height <= 1024))
}
eventually on_screen || fail "the window's title bar is off the screen: $(geometry), $(xprop -id "$window" _NET_FRAME_EXTENTS)"
pass "a place on a display that is gone comes back onto the screen, title bar and all"
quits_on TERM
kill $manager
wait $manager || true
manager=""

# The game itself, as a player starts it.
start
logs "Drawing on the CPU: OpenGL here is .*, a software renderer"
sleep 5
quits_on TERM

echo "$passed passed, 0 failed"
